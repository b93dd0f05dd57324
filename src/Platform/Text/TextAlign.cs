namespace Kavro.Platform.Text;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}
