namespace Kavro.Platform.Scenes;

/// <summary>Calls that build and copy by component, so that a layout keeps hold of the type.</summary>
public static class SceneExtensions
{
    /// <summary>Gives a new component an object of its own, and returns the component.</summary>
    public static T OnObject<T>(this T component, string name, params ReadOnlySpan<SceneObject> children) where T : Component =>
        new SceneObject(name, children).Attach(component);

    /// <summary>Clones the component's object and returns the copy's counterpart of the component.</summary>
    public static T Clone<T>(this T template, SceneObject? parent = null) where T : Component =>
        template.Object.Clone(parent).Get<T>()!;
}
