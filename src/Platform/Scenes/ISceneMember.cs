namespace Kavro.Platform.Scenes;

/// <summary>An object or one of its components, so that one layout helper serves both and hands back what it was given.</summary>
public interface ISceneMember
{
    SceneObject Object { get; }
}
