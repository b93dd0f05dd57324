namespace Kavro.Core.Pooling;

/// <summary>A template, and how many copies of it to have ready.</summary>
public sealed record StartupPool(int size, SceneObject template);
