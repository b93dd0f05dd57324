namespace Kavro.Look;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>The deep blue behind everything.</summary>
    public static readonly Color Night = Color.Hex(0x141A45);

    /// <summary>Outlines and shadows.</summary>
    public static readonly Color Ink = Color.Hex(0x171549);

    /// <summary>Lies over the game while a dialog is open.</summary>
    public static readonly Color Dim = Color.Hex(0x070922, 0.78f);

    public static readonly Color Panel = Color.Hex(0x3A42A6);
    public static readonly Color Rim = Color.Hex(0x8496FF);
    public static readonly Color Card = Color.Hex(0x5361D4);
    public static readonly Color Inset = Color.Hex(0x21266B);

    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Hex(0xBFC8FF);
    public static readonly Color Gold = Color.Hex(0xFFD84A);
    public static readonly Color Good = Color.Hex(0x8CF05A);
    public static readonly Color Bad = Color.Hex(0xFF8E9B);
}
