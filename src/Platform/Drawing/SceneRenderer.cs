/*
 * Draws one picture of the scene in three steps: Collect gathers layers, a sort orders them, and
 * the layers are drawn from the first one in sight. A world drawable is a layer of its own, while
 * a live UiCanvas is a single layer whose subtree DrawInterface walks in tree order. Each picture
 * has a number, which MarkShown stamps on the objects reached so that HasShown can compare it
 * later. m_WorldToDevice and m_Cover hold only for the picture being drawn and must be set before
 * the walk.
 */
using SkiaSharp;

namespace Kavro.Platform.Drawing;

/// <summary>
/// Sorts the world's drawables and the interface's canvases together, and draws them back to front.
/// What lies behind a <see cref="Cover"/> is left out.
/// </summary>
internal sealed class SceneRenderer
{
    private static readonly Matrix3x2 s_FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly List<Layer> m_Layers = [];
    private Matrix3x2 m_WorldToDevice;
    private long m_Picture;

    // Set until the walk through the interface has come to it; nothing before it is drawn.
    private SceneObject? m_Cover;

    /// <summary>Whether the object, or anything below it, took part in the last picture.</summary>
    public bool HasShown(SceneObject member) => member.LastPicture == m_Picture && member.IsActiveInScene;

    public void Draw(SKCanvas canvas)
    {
        m_Picture++;
        MarkShown(Camera.Main?.Object);

        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(Stage.Width, Stage.Height));
        canvas.DrawColor(Camera.Backdrop);

        // Place overwrites the canvas's matrix, so the one the caller had set is folded in here.
        // Factors apply from left to right: world to stage, then y turned downwards (a stage y of
        // 100 becomes Stage.Height - 100), then the caller's matrix.
        var host = canvas.TotalMatrix;
        m_WorldToDevice = Camera.WorldToStageMatrix * s_FlipY * Matrix3x2.CreateTranslation(0, Stage.Height)
            * new Matrix3x2(host.ScaleX, host.SkewY, host.SkewX, host.ScaleY, host.TransX, host.TransY);

        Collect(Scene.Root, isInterface: false);
        m_Layers.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        var context = new DrawContext(canvas, 1);
        for (var i = FindFirstLayerInSight(); i < m_Layers.Count; i++)
        {
            var source = m_Layers[i].Source;
            MarkShown(source.Object);
            if (source is Drawable drawable)
                Draw(drawable, context);
            else
                DrawInterface(source.Object, context);
        }

        m_Layers.Clear();
        canvas.RestoreToCount(saved);
        // Must follow the drawing: it spares bitmaps used in the current frame, then moves on to
        // the next frame.
        SpriteCache.Trim();
    }

    private void Collect(SceneObject member, bool isInterface)
    {
        if (member.Get<UiCanvas>() is { IsLive: true } canvas)
        {
            // The count before adding is unique, so it settles ties in tree order although
            // List.Sort is not stable. For drawables of equal order, depth 5 gives -5 and is drawn
            // before depth 2, which gives -2.
            m_Layers.Add(new Layer(canvas, (canvas.SortingOrder, 0, m_Layers.Count)));
            isInterface = true;
        }

        for (var i = 0; !isInterface && i < member.Components.Count; i++)
        {
            if (member.Components[i] is Drawable { IsLive: true } drawable)
                m_Layers.Add(new Layer(drawable, (drawable.SortingOrder, -member.Transform.Depth, m_Layers.Count)));
        }

        // The walk goes on below a canvas because a nested live canvas becomes a layer of its own.
        for (var i = 0; i < member.Children.Count; i++)
        {
            if (member.Children[i].IsActive)
                Collect(member.Children[i], isInterface);
        }
    }

    private int FindFirstLayerInSight()
    {
        m_Cover = null;
        for (var i = m_Layers.Count - 1; i >= 0; i--)
        {
            // Searches from the front, so the first cover found hides all earlier layers. The
            // assignment leaves m_Cover null when a canvas has none.
            if (m_Layers[i].Source is UiCanvas canvas && (m_Cover = Cover.FindIn(canvas.Object)) is not null)
                return i;
        }

        return 0;
    }

    private void MarkShown(SceneObject? member)
    {
        // A stamped object has stamped ancestors, so the climb can stop at the first one that
        // bears this picture's number.
        for (; member is not null && member.LastPicture != m_Picture; member = member.Parent)
            member.LastPicture = m_Picture;
    }

    private void DrawInterface(SceneObject member, in DrawContext context, int firstComponent = 0)
    {
        // While a cover is pending, only its ancestors are entered; other branches lie behind it
        // and are skipped. Reaching it clears the field, and from there on everything is drawn.
        if (member == m_Cover)
            m_Cover = null;
        else if (m_Cover?.IsWithin(member) == false)
            return;

        MarkShown(member);
        var components = member.Components;
        for (var i = firstComponent; i < components.Count; i++)
        {
            if (components[i] is DrawScope { IsLive: true } scope)
            {
                // A scope wraps all of its object, even drawables listed before it. With a
                // drawable, scope A and scope B, the order is A.Begin, B.Begin, drawable,
                // children, B.End, A.End.
                DrawScoped(scope, context, i);
                return;
            }
        }

        // An ancestor's own drawables come before its children, hence behind a cover that is still
        // pending.
        for (var i = 0; m_Cover is null && i < components.Count; i++)
        {
            if (components[i] is Drawable { IsLive: true } drawable)
                Draw(drawable, context);
        }

        for (var i = 0; i < member.Children.Count; i++)
        {
            var child = member.Children[i];
            // Nested live canvases are drawn as separate layers, so entering them here would draw
            // them twice.
            if (child.IsActive && child.Get<UiCanvas>() is not { IsLive: true })
                DrawInterface(child, context);
        }
    }

    private void DrawScoped(DrawScope scope, in DrawContext context, int index)
    {
        var saved = context.Canvas.Save();
        Place(context.Canvas, scope.Transform);
        var inner = scope.Begin(context);
        if (inner.Alpha > 0)
        {
            DrawInterface(scope.Object, inner, index + 1);
            // The subtree has left its own matrix on the canvas. The clip set by Begin is
            // unaffected by that and lasts until the restore.
            Place(context.Canvas, scope.Transform);
            scope.End(inner);
        }

        context.Canvas.RestoreToCount(saved);
    }

    private void Draw(Drawable drawable, in DrawContext context)
    {
        if (drawable.Alpha <= 0)
            return;

        var saved = context.Canvas.SaveCount;
        try
        {
            Place(context.Canvas, drawable.Transform);
            drawable.Draw(context);
        }
        catch (Exception error)
        {
            // Undoes any saves the failed drawable left open, so the remaining objects are still
            // drawn under the right clip.
            context.Canvas.RestoreToCount(saved);
            Log.Exception(error);
        }
    }

    private void Place(SKCanvas canvas, Transform transform)
    {
        // The first flip turns the drawable's downward y into the upward y of its object. SKMatrix
        // takes its values row by row for column vectors, so the Matrix3x2 goes in transposed.
        var m = s_FlipY * transform.LocalToWorld * m_WorldToDevice;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    private readonly record struct Layer(Component Source, (int Order, float Nearness, int TreeOrder) Key);
}
