namespace Kavro.Core.Behaviours;

/// <summary>The newest component is the instance.</summary>
public abstract class Singleton<T> : SingleInstance<T> where T : Component, new()
{
    protected override void InitializeSingleton() => instance = this as T;
}
