using SkiaSharp;

namespace Kavro.Platform.Drawing;

/// <summary>Sorts the world's drawables and the interface's canvases together, and draws them back to front.</summary>
internal sealed class SceneRenderer
{
    private static readonly Matrix3x2 s_FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly List<Layer> m_Layers = [];
    private Matrix3x2 m_WorldToDevice;

    public void Draw(SKCanvas canvas)
    {
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(Stage.Width, Stage.Height));
        canvas.DrawColor(Camera.Backdrop);

        var host = canvas.TotalMatrix;
        m_WorldToDevice = Camera.WorldToStageMatrix * s_FlipY * Matrix3x2.CreateTranslation(0, Stage.Height)
            * new Matrix3x2(host.ScaleX, host.SkewY, host.SkewX, host.ScaleY, host.TransX, host.TransY);

        Collect(Scene.Root, isInterface: false);
        m_Layers.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        var context = new DrawContext(canvas, 1);
        foreach (var layer in m_Layers)
        {
            if (layer.Source is Drawable drawable)
                Draw(drawable, context);
            else
                DrawInterface(layer.Source.Object, context);
        }

        m_Layers.Clear();
        canvas.RestoreToCount(saved);
        SpriteCache.Trim();
    }

    private void Collect(SceneObject member, bool isInterface)
    {
        if (member.Get<UiCanvas>() is { IsLive: true } canvas)
        {
            m_Layers.Add(new Layer(canvas, (canvas.SortingOrder, 0, m_Layers.Count)));
            isInterface = true;
        }

        for (var i = 0; !isInterface && i < member.Components.Count; i++)
        {
            if (member.Components[i] is Drawable { IsLive: true } drawable)
                m_Layers.Add(new Layer(drawable, (drawable.SortingOrder, -member.Transform.Depth, m_Layers.Count)));
        }

        for (var i = 0; i < member.Children.Count; i++)
        {
            if (member.Children[i].IsActive)
                Collect(member.Children[i], isInterface);
        }
    }

    private void DrawInterface(SceneObject member, in DrawContext context, int firstComponent = 0)
    {
        var components = member.Components;
        for (var i = firstComponent; i < components.Count; i++)
        {
            if (components[i] is DrawScope { IsLive: true } scope)
            {
                DrawScoped(scope, context, i);
                return;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Drawable { IsLive: true } drawable)
                Draw(drawable, context);
        }

        for (var i = 0; i < member.Children.Count; i++)
        {
            var child = member.Children[i];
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
            context.Canvas.RestoreToCount(saved);
            Log.Exception(error);
        }
    }

    private void Place(SKCanvas canvas, Transform transform)
    {
        var m = s_FlipY * transform.LocalToWorld * m_WorldToDevice;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    private readonly record struct Layer(Component Source, (int Order, float Nearness, int TreeOrder) Key);
}
