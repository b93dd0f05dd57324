namespace Kavro.Platform.Ui;

/// <summary>A component that knows how much room its content takes, such as a label or a row.</summary>
public interface IMeasurable
{
    /// <summary>The size the content takes when it may be <paramref name="maxWidth"/> wide, which can be infinite.</summary>
    Vector2 Measure(float maxWidth);
}
