namespace Kavro.Platform.Text;

/// <summary>Where the lines of a text stand in its box.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}
