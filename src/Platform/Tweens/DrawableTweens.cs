/*
 * Builds each tween with the drawable's Object as its target, which KillAllOf matches on, and
 * reads the starting value only when the tween starts.
 */
namespace Kavro.Platform.Tweens;

/// <summary>Tweens of the colour of anything that is drawn.</summary>
public static class DrawableTweens
{
    extension(Drawable drawable)
    {
        public Tween FadeTo(float alpha, float duration) =>
            Tween.To(drawable.Object, () => drawable.Alpha, value => drawable.Alpha = value, alpha, duration);

        public Tween ColorTo(Color color, float duration) =>
            Tween.To(drawable.Object, () => drawable.Color, value => drawable.Color = value, color, duration);
    }
}
