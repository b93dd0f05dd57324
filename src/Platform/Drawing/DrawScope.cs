namespace Kavro.Platform.Drawing;

/// <summary>A component that changes how its object and everything below it is drawn under a <see cref="UiCanvas"/>.</summary>
public abstract class DrawScope : Component
{
    /// <summary>At present it changes nothing, so what is opaque below it is drawn opaque.</summary>
    public virtual bool IsNeutral => false;

    /// <summary>Clips the canvas, opens a layer or lowers the alpha. The canvas is saved before and restored after.</summary>
    /// <returns>The context for the subtree. With an alpha of 0 the subtree is skipped.</returns>
    public abstract DrawContext Begin(in DrawContext context);

    /// <summary>Runs after the subtree, with the canvas back in the object's own units.</summary>
    public virtual void End(in DrawContext context) { }
}
