/*
 * Builds small scenes for tests of single widgets and measures where a widget lands on the stage.
 */
namespace Kavro.Tests.Support;

internal static class TestUi
{
    /// <summary>A running scene of one canvas.</summary>
    public static TestGame Show(params ReadOnlySpan<SceneObject> children) => TestGame.Empty(Canvas(children));

    public static SceneObject Canvas(params ReadOnlySpan<SceneObject> children) =>
        new SceneObject("Canvas", children).With(new UiCanvas());

    public static SceneObject Box(float width, float height) => new SceneObject("Box").Size(width, height);

    public static Button ButtonThat(Action onClick)
    {
        var button = new Button().OnObject("Button").Size(200, 100);
        button.OnClick.Add(onClick);
        return button;
    }

    /// <summary>Left, top, width and height, counted from the top-left corner of <paramref name="frame"/>.</summary>
    public static (int, int, int, int) PlaceIn(this SceneObject member, SceneObject frame)
    {
        // Both rectangles go through the same camera matrix, so their difference is in stage
        // units.
        var inner = member.Transform.WorldRect.Transformed(Camera.WorldToStageMatrix);
        var outer = frame.Transform.WorldRect.Transformed(Camera.WorldToStageMatrix);
        // Stage Y grows upwards, so the distance from the top is taken between the upper edges: a
        // frame top at 900 and a member top at 860 give 40.
        return (Round(inner.Min.X - outer.Min.X), Round(outer.Max.Y - inner.Max.Y), Round(inner.Width), Round(inner.Height));
    }

    private static int Round(float value) => (int)MathF.Round(value);
}
