namespace Kavro.Meta.Screens;

/// <summary>How its object appears or disappears. An object may carry one for each; a fade needs a canvas group too.</summary>
public sealed class EffectUI : Component
{
    public ActionType action;
    public EffectType effect;
    public Ease ease = Ease.InQuad;
    public float time = 0.3f;

    /// <summary>Told whether the run showed the object.</summary>
    public Action<bool>? onDone;

    public enum ActionType
    {
        SHOW = 0,
        HIDE = 1,
    }

    public enum EffectType
    {
        INSTANTLY = 0,
        GROUP_CANVAS_FADE = 1,
    }

    public string EffectID => $"EffectUI_{action}{Object.Id}";

    /// <summary>Lets a screen fade in and out, and returns it.</summary>
    public static SceneObject Fading(SceneObject screen, float time = 0.2f) => screen.With(
        new CanvasGroup(),
        new EffectUI { action = ActionType.SHOW, effect = EffectType.GROUP_CANVAS_FADE, time = time },
        new EffectUI { action = ActionType.HIDE, effect = EffectType.GROUP_CANVAS_FADE, time = time });

    /// <summary>Shows or hides an object by its own effect, or at once when it has none.</summary>
    public static void DoShowHide(SceneObject target, bool isShow, Action<bool>? onDone)
    {
        var effects = target.Components.OfType<EffectUI>().ToList();

        // A fade-out that is still running would otherwise switch off a screen that has just been shown again.
        foreach (var running in effects)
            running.Interrupt();

        if (effects.FindLast(found => found.action == (isShow ? ActionType.SHOW : ActionType.HIDE)) is { } chosen)
        {
            chosen.onDone = onDone;
            chosen.DoShowHide(isShow);
            return;
        }

        target.SetActive(isShow);
        onDone?.Invoke(isShow);
    }

    public void DoShowHide(bool isShow)
    {
        if (effect == EffectType.INSTANTLY)
        {
            Finish(isShow);
            return;
        }

        SetUpEffect().Append(GroupCanvasFade(isShow ? 0 : 1, isShow ? 1 : 0, time, ease)).OnComplete(() => Finish(isShow));

        // A screen on its way out must not take a second click.
        Group.Interactable = isShow;
    }

    public Sequence SetUpEffect()
    {
        Tween.Kill(EffectID);
        Object.SetActive(true);
        return new Sequence().WithId(EffectID);
    }

    public Tween GroupCanvasFade(float from, float to, float time, Ease ease)
    {
        Group.Alpha = from;
        return Group.FadeTo(to, time).WithEase(ease);
    }

    public void TestEffect()
    {
        onDone = null;
        DoShowHide(action == ActionType.SHOW);
    }

    protected override void OnDestroy() => Tween.Kill(EffectID);

    private CanvasGroup Group =>
        Object.Get<CanvasGroup>() ?? throw new InvalidOperationException($"{this} has no canvas group to fade.");

    private void Interrupt()
    {
        Tween.Kill(EffectID);
        RestoreGroup();
    }

    private void Finish(bool isShow)
    {
        Object.SetActive(isShow);
        RestoreGroup();
        onDone?.Invoke(isShow);
    }

    // Whatever switches the object on next, with or without an effect, finds it whole.
    private void RestoreGroup()
    {
        if (effect == EffectType.GROUP_CANVAS_FADE)
            (Group.Alpha, Group.Interactable) = (1, true);
    }
}
