using Kavro.Platform.Ui;

namespace Kavro.Platform.Input;

/// <summary>Finds what the pointer would land on.</summary>
public static class HitTest
{
    /// <summary>Canvases sorted below this are scenery, and the board is in front of them.</summary>
    private const int BoardOrder = 0;

    /// <summary>The frontmost object at a point of the stage that catches the pointer.</summary>
    public static SceneObject? At(Vector2 stagePoint)
    {
        if (!new Rect(Vector2.Zero, Stage.Size).Contains(stagePoint))
            return null;

        var point = Camera.StageToWorld(stagePoint);
        UiCanvas? front = null;
        SceneObject? hit = null;
        for (var i = 0; i < UiCanvas.Live.Count; i++)
        {
            var canvas = UiCanvas.Live[i];
            if ((front is null || IsInFront(canvas, front)) && Search(canvas.Object, point) is { } found)
                (front, hit) = (canvas, found);
        }

        return front?.SortingOrder >= BoardOrder ? hit : ColliderAt(point)?.Object ?? hit;
    }

    /// <summary>The control that a press on <paramref name="hit"/> belongs to. One that is switched off is passed over.</summary>
    public static Control? ControlOf(SceneObject? hit)
    {
        for (var member = hit; member is not null; member = member.Parent)
        {
            if (member.Get<Control>() is { IsLive: true } control)
                return control;
        }

        return null;
    }

    private static SceneObject? Search(SceneObject member, Vector2 point)
    {
        var catches = false;
        for (var i = 0; i < member.Components.Count; i++)
        {
            switch (member.Components[i])
            {
                case CanvasGroup { IsLive: true, LetsPointerThrough: true }:
                case Mask { IsLive: true } when !Covers(member, point):
                    return null;
                case Control { IsLive: true } or Image { IsLive: true, BlocksPointer: true }:
                    catches = true;
                    break;
            }
        }

        for (var i = member.Children.Count - 1; i >= 0; i--)
        {
            var child = member.Children[i];
            if (child.IsActive && child.Get<UiCanvas>() is not { IsLive: true } && Search(child, point) is { } hit)
                return hit;
        }

        return catches && Covers(member, point) ? member : null;
    }

    private static bool Covers(SceneObject member, Vector2 point) =>
        Matrix3x2.Invert(member.Transform.LocalToWorld, out var toLocal)
        && member.Transform.Rect.Contains(Vector2.Transform(point, toLocal));

    // Where boxes overlap, the one whose middle is nearest is the one that was meant.
    private static BoxCollider? ColliderAt(Vector2 point)
    {
        BoxCollider? nearest = null;
        var least = float.MaxValue;
        foreach (var collider in InputRouter.Current.Colliders)
        {
            var bounds = collider.Bounds;
            var distance = Vector2.DistanceSquared(bounds.Centre, point);
            if (distance < least && bounds.Contains(point))
                (nearest, least) = (collider, distance);
        }

        return nearest;
    }

    private static bool IsInFront(UiCanvas canvas, UiCanvas other)
    {
        if (canvas.SortingOrder != other.SortingOrder)
            return canvas.SortingOrder > other.SortingOrder;
        if (canvas.Object.IsWithin(other.Object) || other.Object.IsWithin(canvas.Object))
            return canvas.Object.IsWithin(other.Object);
        return BranchOf(canvas.Object, other.Object).SiblingIndex > BranchOf(other.Object, canvas.Object).SiblingIndex;
    }

    /// <summary>The highest ancestor of <paramref name="member"/> that does not hold <paramref name="other"/>.</summary>
    private static SceneObject BranchOf(SceneObject member, SceneObject other) =>
        member.Parent is { } parent && !other.IsWithin(parent) ? BranchOf(parent, other) : member;
}
