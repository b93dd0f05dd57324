namespace Kavro.Config;

/// <summary>A configuration file that the game cannot start with. The message is one line that names file and field.</summary>
public sealed class ConfigException(string file, string field, string problem, Exception? cause = null)
    : Exception((field.Length == 0 ? $"{file}: {problem}" : $"{file}: {field}: {problem}").ReplaceLineEndings(" "), cause)
{
    public string File { get; } = file;

    /// <summary>The path of the field, such as <c>levels[3].seed</c>; empty when the fault is the whole file's.</summary>
    public string Field { get; } = field;
}
