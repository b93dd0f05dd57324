namespace Kavro.Core.Pooling;

/// <summary>When an <see cref="ObjectPool"/> fills its start-up pools.</summary>
public enum StartupPoolMode
{
    OnCreate = 0,
    OnStart = 1,
    CallManually = 2,
}
