namespace Kavro.Meta.Prompts;

/// <summary>
/// Offers a special level. The level flow wires both answers, and each of them starts a level: a close button would
/// leave the player on a solved board.
/// </summary>
public sealed partial class PopupBonusLevel : BasePopup
{
    private const float SkipDelay = 1;

    public required Button btnPlay;
    public required Button btnSkip;
    public required Image adsIcon;
    public required SceneObject groupIconOld;
    public required SceneObject groupIconNew;

    public string TWEEN_ROTATE => $"rotate{Object.Id}";

    public override void Show()
    {
        base.Show();
        groupIconOld.SetActive(!Game.isHave8BallsAnd6Balls);
        groupIconNew.SetActive(Game.isHave8BallsAnd6Balls);
        Tween.Kill(TWEEN_ROTATE);
        adsIcon.Object.SetActive(Game.isHaveBonusLevelWatchAds);

        // The tap that left the last level must not land on Skip.
        btnSkip.Object.SetActive(false);
        StopAllRoutines();
        StartRoutine(RevealSkip());
    }

    private IEnumerable<Wait> RevealSkip()
    {
        yield return Wait.RealSeconds(SkipDelay);
        btnSkip.Object.SetActive(true);
    }
}
