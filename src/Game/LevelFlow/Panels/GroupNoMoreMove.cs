namespace Kavro.LevelFlow.Panels;

/// <summary>Offers the ways out of a board that has no move left. The bar keeps its counters in step with its own.</summary>
public sealed partial class GroupNoMoreMove : BaseBehaviour
{
    public required CanvasGroup canvasGroup;
    public required Button buttonClose;
    public required Button buttonReplay;
    public required Button buttonUndo;
    public required Button buttonAddTube;
    public required SceneObject buttonAddTubeDisable;
    public required SceneObject addTubeAd;
    public required SceneObject showAdUndo;
    public required Label buttonUndoTextCount;
    public required Label textUndoIncreaseCount;
    public required SceneObject adIconUndo;

    public void Show(bool isShow)
    {
        var wasShown = Object.IsActive;
        Object.SetActive(isShow);
        if (!isShow || wasShown)
            return;

        Tween.KillAllOf(canvasGroup);
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, 0.5f);
    }

    protected override void OnCreate() => buttonClose.OnClick.Add(() => Show(false));
}
