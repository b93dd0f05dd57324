using Kavro.Platform.Immediate;

namespace Kavro.Debugging;

/// <summary>The list of options of a debug entry.</summary>
public sealed class DropdownParam
{
    public int value;
    public List<string> options = [];
    public bool isShowOption;
    public Vector2 scrollViewVector;

    /// <summary>Where the button was last drawn.</summary>
    public GuiRect dropdownRect;

    /// <summary>Empty while <see cref="value"/> names no option.</summary>
    public string selected => options.ElementAtOrDefault(value) ?? "";
}
