namespace Kavro.Debugging;

/// <summary>One entry of the debug panel.</summary>
public sealed class CheatCodeParam
{
    public CheatCode.CheatCodeType type;
    public Action<CheatCodeParam>? action;

    /// <summary>The caption, and the name that the entry is looked up by. A toggle rewrites it to show its state.</summary>
    public string buttonText = "";

    public List<InputParam> inputParams = [];
    public DropdownParam dropdownParam = new();

    /// <summary>For whoever registers the entry. The panel never reads it.</summary>
    public List<object> extraParameters = [];

    /// <summary>The first input, which for most entries is the only one.</summary>
    public InputParam Input => inputParams[0];
}
