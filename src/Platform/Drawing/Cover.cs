namespace Kavro.Platform.Drawing;

/// <summary>An object of the interface that fills the stage and hides all that is drawn before it, as a page does.</summary>
internal static class Cover
{
    // Rounding must not make a stretched object fall short of the stage.
    private static readonly Rect s_Stage = Rect.Around(Stage.Centre, Stage.Size - new Vector2(0.1f));

    /// <summary>The frontmost cover among an object and those of its descendants that are on the same canvas.</summary>
    public static SceneObject? FindIn(SceneObject member)
    {
        if (!FillsStage(member.Transform))
            return null;

        var isOpaque = false;
        for (var i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i] is DrawScope { IsLive: true, IsNeutral: false })
                return null;
            isOpaque |= member.Components[i] is Drawable { IsLive: true, IsOpaque: true };
        }

        for (var i = member.Children.Count - 1; i >= 0; i--)
        {
            var child = member.Children[i];
            if (child.IsActive && child.Get<UiCanvas>() is not { IsLive: true } && FindIn(child) is { } cover)
                return cover;
        }

        return isOpaque ? member : null;
    }

    private static bool FillsStage(Transform transform)
    {
        var toStage = transform.LocalToWorld * Camera.WorldToStageMatrix;
        var area = transform.Rect.Transformed(toStage);
        return toStage is { M12: 0, M21: 0 } && area.Contains(s_Stage.Min) && area.Contains(s_Stage.Max);
    }
}
