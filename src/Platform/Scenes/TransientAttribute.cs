namespace Kavro.Platform.Scenes;

/// <summary>
/// Marks a field, or every field of a type, as running state or a cache: a clone starts with its own fresh value.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class TransientAttribute : Attribute;
