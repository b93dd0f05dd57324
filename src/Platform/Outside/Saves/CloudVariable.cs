namespace Kavro.Platform.Outside.Saves;

/// <summary>The definition of one value of the cloud save, an integer or a text.</summary>
public sealed record CloudVariable(string Key, ConflictPolicy Policy, object Default);
