namespace Kavro.Platform.Text;

/// <summary>What a text may do to fit its box.</summary>
[Flags]
internal enum TextFit
{
    None = 0,
    Wrap = 1,
    Balance = 2,
    Shrink = 4,
}
