using Kavro.Look.Effects;

namespace Kavro.Look;

/// <summary>Chained calls that put the usual effects on a widget while a layout is being written.</summary>
public static class Flourishes
{
    private static readonly Curve s_Arch = new((0, -1), (0.25f, -0.25f), (0.5f, 0), (0.75f, -0.25f), (1, -1));

    /// <summary>Sweeps a shine across the widget every few seconds. The pauses cost no redraws.</summary>
    public static T Shining<T>(this T widget, float pause = 2.5f) where T : ISceneMember => widget.Carrying(new CustomUIShiny
    {
        effectFactor = 0,
        Player = { play = true, loop = true, initialPlayDelay = 0.3f, duration = 0.8f, loopDelay = pause, showRate = 1 },
    });

    /// <summary>One sweep each time the widget is shown, after which the screen is still.</summary>
    public static T ShiningOnce<T>(this T widget) where T : ISceneMember => widget.Shining(pause: float.PositiveInfinity);

    /// <summary>Turns rays of light slowly, clockwise.</summary>
    public static T Spinning<T>(this T widget, float degreesASecond = 24) where T : ISceneMember =>
        widget.Carrying(new Effects.AutoRotate { rotateVector = new Vector3(0, 0, -degreesASecond) });

    /// <summary>Bends a line of text into an arch whose ends hang down by <paramref name="drop"/>.</summary>
    public static Label Arched(this Label label, float drop = 40) =>
        label.Carrying(new TextOnCurve { curve = s_Arch, curveScale = drop });

    private static T Carrying<T>(this T widget, Component effect) where T : ISceneMember
    {
        widget.Object.With(effect);
        return widget;
    }
}
