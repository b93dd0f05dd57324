using Kavro.Platform.Input;

namespace Kavro.Tests.Support;

// Everything here goes through the queue that the window feeds, so a test can do only what a player can.
public sealed partial class TestGame
{
    /// <summary>The middle of an element's collider or rectangle, on the stage.</summary>
    public static Vector2 PointOf(ISceneMember target)
    {
        Layout.Flush();
        return Camera.WorldToStage((target.Object.Get<BoxCollider>()?.Bounds ?? target.Object.Transform.WorldRect).Centre);
    }

    /// <summary>Whether a click in the middle of the element would reach it.</summary>
    public static bool CanClick(ISceneMember target) => Obstacle(target.Object) is null;

    /// <summary>Clicks an element, which takes one frame. It fails if the element is hidden, covered or disabled.</summary>
    public void Click(ISceneMember target)
    {
        if (Obstacle(target.Object) is { } obstacle)
            Assert.Fail($"Cannot click {target.Object}: {obstacle}.");
        Click(PointOf(target));
    }

    /// <summary>Clicks a point of the stage, whatever is there.</summary>
    public void Click(Vector2 point)
    {
        InputFeed.PointerDown(point);
        Release(point);
    }

    public void Hover(Vector2 point)
    {
        InputFeed.PointerMove(point);
        Step();
    }

    public void Press(Vector2 point)
    {
        InputFeed.PointerDown(point);
        Step();
    }

    public void Release(Vector2 point)
    {
        InputFeed.PointerUp(point);
        Step();
    }

    /// <summary>Presses, moves at an even speed and lets go.</summary>
    /// <param name="rest">Seconds to hold still before letting go. With none, a list is flung.</param>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f, float rest = 0.3f)
    {
        Press(from);
        var frames = (int)MathF.Ceiling(seconds / FrameTime);
        for (var i = 1; i <= frames; i++)
            Hover(Vector2.Lerp(from, to, (float)i / frames));
        Wait(rest);
        Release(to);
    }

    /// <inheritdoc cref="Drag(Vector2, Vector2, float, float)"/>
    public void Drag(ISceneMember target, Vector2 by, float seconds = 0.25f, float rest = 0.3f) =>
        Drag(PointOf(target), PointOf(target) + by, seconds, rest);

    /// <summary>
    /// Turns the wheel over an element and waits for it to settle. Negative notches go down, or to the next page.
    /// </summary>
    public void Wheel(ISceneMember target, float notches)
    {
        InputFeed.PointerMove(PointOf(target));
        InputFeed.Wheel(new Vector2(0, notches));
        Wait(0.3f);
    }

    /// <summary>Clicks a field, erases what it holds and types <paramref name="text"/>.</summary>
    public void Type(InputField field, string text)
    {
        Click(field);
        InputFeed.KeyDown(Key.End);
        for (var i = 0; i < field.Text.Length; i++)
            InputFeed.KeyDown(Key.Backspace);
        Type(text);
    }

    /// <summary>Types into whatever has the keyboard.</summary>
    public void Type(string text)
    {
        InputFeed.Text(text);
        Step();
    }

    public void PressKey(Key key, bool isShiftHeld = false)
    {
        InputFeed.KeyDown(key, isShiftHeld);
        Step();
    }

    private static string? Obstacle(SceneObject target)
    {
        if (!target.IsActiveInScene)
            return "it is hidden";

        var control = target.Get<Control>();
        if (control is { IsUsable: false })
            return "it is disabled";

        var point = PointOf(target);
        if (HitTest.At(point) is not { } hit)
            return $"nothing catches the pointer at {point}";

        // A caption or a picture is clicked through whatever holds it.
        var isReached = control is null ? hit.IsWithin(target) || target.IsWithin(hit) : HitTest.ControlOf(hit) == control;
        return isReached ? null : $"the pointer lands on {hit}";
    }
}
