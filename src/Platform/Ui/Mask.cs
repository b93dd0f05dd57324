using SkiaSharp;

namespace Kavro.Platform.Ui;

/// <summary>Cuts its object and everything below it to the object's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : DrawScope
{
    private static readonly SKRoundRect s_Outline = new();

    public float CornerRadius { get; set => Change(ref field, value); }

    public override DrawContext Begin(in DrawContext context)
    {
        var area = Transform.Rect.ToCanvas();
        if (CornerRadius > 0)
        {
            s_Outline.SetRect(area, CornerRadius, CornerRadius);
            context.Canvas.ClipRoundRect(s_Outline, antialias: true);
        }
        else
        {
            context.Canvas.ClipRect(area);
        }

        return context;
    }
}
