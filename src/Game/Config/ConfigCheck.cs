using System.Diagnostics.CodeAnalysis;

namespace Kavro.Config;

/// <summary>Checks one record of a configuration file, and knows where that record is, so that a failure can say so.</summary>
public sealed class ConfigCheck(string file, string path = "")
{
    /// <summary>
    /// Stops the load unless the condition holds: <c>check.That(price > 0, nameof(price), "must be positive")</c>.
    /// </summary>
    public void That([DoesNotReturnIf(false)] bool condition, string field, string problem)
    {
        if (!condition)
            throw new ConfigException(file, PathOf(field), problem);
    }

    public void NotEmpty<T>(IReadOnlyCollection<T> list, string field) => That(list.Count > 0, field, "must not be empty");

    public void InRange(double value, double min, double max, string field) =>
        That(value >= min && value <= max, field, FormattableString.Invariant($"must be from {min} to {max}, not {value}"));

    /// <summary>The check for the record in a field: <c>hintInfo.Validate(check.In(nameof(hintInfo)))</c>.</summary>
    public ConfigCheck In(string field) => new(file, PathOf(field));

    public void Each<T>(IReadOnlyList<T> list, string field, Action<T, ConfigCheck> validate)
    {
        for (var i = 0; i < list.Count; i++)
            validate(list[i], In($"{field}[{i}]"));
    }

    public void Each<T>(IReadOnlyList<T> list, string field) where T : IValidatedConfig =>
        Each(list, field, (row, check) => row.Validate(check));

    private string PathOf(string field) => $"{path}.{field}".Trim('.');
}
