namespace Kavro.Platform.Scenes;

/// <summary>
/// A part of the platform that works once a frame for the whole scene, such as input, tweens or layout.
/// <see cref="Scene.System{T}"/> makes it on first use, and a reset of the scene forgets it.
/// </summary>
public abstract class SceneSystem
{
    /// <summary>Before any component's update.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>After the components' updates and routines.</summary>
    protected internal virtual void Update() { }

    /// <summary>After everything else has moved.</summary>
    protected internal virtual void EndFrame() { }
}
