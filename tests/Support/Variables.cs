namespace Kavro.Tests.Support;

/// <summary>An environment written as a line, such as <c>LANG=C.UTF-8 LC_ALL=</c>, for code that reads variables by name.</summary>
internal static class Variables
{
    public static Func<string, string?> Of(string line)
    {
        var variables = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        return variables.GetValueOrDefault;
    }
}
