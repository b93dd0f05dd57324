namespace Kavro.Platform.Ui;

/// <summary>Where content stands in more room than it needs. The start is the left or the top.</summary>
public enum Alignment
{
    Start,
    Centre,
    End,

    /// <summary>Across a row or column the children grow to fill it; along it they spread out to both ends.</summary>
    Stretch,
}
