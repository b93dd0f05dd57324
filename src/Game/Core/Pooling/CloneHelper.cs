namespace Kavro.Core.Pooling;

/// <summary>Copies templates and takes the copies back, through the <see cref="ObjectPool"/>.</summary>
public static class CloneHelper
{
    /// <summary>From now on, copies of the template are kept for reuse.</summary>
    public static void SetUpTemplate(SceneObject? template, int initNumber = 0)
    {
        if (template is null)
            Log.Info("The template to set up is missing");
        else
            ObjectPool.CreatePool(template, initNumber);
    }

    /// <summary>A copy at the parent's origin.</summary>
    public static SceneObject Clone(SceneObject template, SceneObject? parent = null) => ObjectPool.Spawn(template, parent);

    public static T Clone<T>(SceneObject template, SceneObject? parent = null) where T : class =>
        Clone(template, parent).Get<T>()!;

    /// <summary>A copy at the top of the scene, standing where the template does.</summary>
    public static SceneObject CloneTransform(SceneObject template) =>
        ObjectPool.Spawn(template, template.Transform.Position, template.Transform.Rotation);

    /// <summary>A sibling of an interface element that covers it exactly.</summary>
    public static SceneObject CloneInterfaceElement(SceneObject template)
    {
        var (from, to) = (template.Transform, Clone(template, template.Parent).Transform);
        to.LocalRotation = from.LocalRotation;
        to.LocalScale = from.LocalScale;
        to.LocalDepth = from.LocalDepth;
        to.SizeDelta = from.SizeDelta;
        to.AnchoredPosition = from.AnchoredPosition;
        return to.Object;
    }

    /// <summary>A copy that shows the template's present sprite, even when it comes from the pool.</summary>
    public static SceneObject CloneRenderer(SceneObject template)
    {
        var copy = Clone(template);
        copy.Get<SpriteRenderer>()!.Sprite = template.Get<SpriteRenderer>()!.Sprite;
        return copy;
    }

    public static void Destroy(SceneObject copy) => ObjectPool.Recycle(copy);
}
