/*
 * Animates single float properties through Tween.To, handing it the component's object with a
 * getter and a setter, so that each step goes through the property itself and not a copied value.
 */
namespace Kavro.Platform.Ui;

/// <summary>Tweens of groups, fills and sliders.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(group.Object, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.To(image.Object, () => image.FillAmount, value => image.FillAmount = value, amount, duration);

    public static Tween ValueTo(this Slider slider, float end, float duration) =>
        Tween.To(slider.Object, () => slider.Value, value => slider.Value = value, end, duration);
}
