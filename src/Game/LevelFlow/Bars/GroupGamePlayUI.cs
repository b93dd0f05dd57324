namespace Kavro.LevelFlow.Bars;

/// <summary>
/// The buttons, counters and title over the board. It keeps no state: each rule works its elements out afresh, so the last
/// call wins.
/// </summary>
public sealed partial class GroupGamePlayUI : BaseBehaviour
{
    private const float RestingY = -106.01f;

    public required SceneObject groupBottomButton;
    public required SceneObject moneyGroup;
    public required GroupNoMoreMove groupNoMoreMove;

    public required Button buttonReplay;
    public required Button buttonSetting;
    public required Button buttonBackSpecial;
    public required Button buttonBackDailyChallenge;
    public required Button buttonShop;
    public required Button buttonShowAdSkipLevel;
    public required Button buttonUndo;
    public required Button buttonShowAdAddTube;
    public required Label addTubeFree;
    public required SceneObject addTubeFreeBadge;
    public required SceneObject addTubeAd;
    public required Button buttonShowAdRemoveBall;
    public required Button buttonPopupHint;
    public required Button buttonDailyPuzzle;
    public required Button buttonDailyChallenge;

    /// <summary>Leaves the daily puzzle.</summary>
    public required Button buttonBack;

    public required Button buttonBackToHome;
    public required Button buttonBackChallengeMode;

    /// <summary>Shares the daily puzzle. There is nowhere to share it to, so neither bar has one.</summary>
    public Button? buttonShare;

    public required Button bottomButtonReplay;
    public required Button bottomButtonUndo;
    public required Button bottomButtonAddTube;
    public required Button bottomButtonHint;
    public required ButtonProgressGift btnProgressGift;

    public required SceneObject bottomButtonAddTubeDisable;
    public required SceneObject bottomButtonUndoDisable;
    public required SceneObject bottomButtonHintDisable;
    public required SceneObject buttonHintIconBulb;
    public required SceneObject buttonHintIconQuestion;
    public required SceneObject buttonShowAdAddTubeDisable;
    public required SceneObject buttonShowAdRemoveBallDisable;

    public required Label buttonUndoTextCount;
    public required SceneObject showAdUndo;
    public required SceneObject adIconUndo;
    public required Label textUndoIncreaseCount;
    public required Label textCountDownDailyPuzzle;

    /// <summary>Every button of the top panel.</summary>
    public required CanvasGroup topButton;

    public required Label textBottomUndoPrice;
    public required Label textBottomAddTubePrice;
    public required Label textBottomHintPrice;
    public required Label textBottomHintCount;
    public required Label textMoney;
    public required Label textLevel;

    /// <summary>Stands in for the shared settings when set.</summary>
    public Game? m_Game;

    /// <summary>Stands in for the shared player data when set.</summary>
    public PlayerSecret? m_PlayerSecret;

    public required Transform rectTopPanel;

    /// <summary>The seconds that the top panel takes to slide.</summary>
    public float effectDuration = 0.3f;

    private Tween? m_Slide;

    public Game Game => m_Game ?? Pool.Get<Game>();

    public PlayerSecret PlayerSecret => m_PlayerSecret ?? Pool.Get<PlayerSecret>();

    public StarGroupInGame StarGroupInGame => SingleGetChild<StarGroupInGame>(includeInactive: true);

    public void SetNumberUndo(int undoCount)
    {
        buttonUndoTextCount.Text = groupNoMoreMove.buttonUndoTextCount.Text = $"{undoCount}";
        showAdUndo.SetActive(undoCount == 0);
        groupNoMoreMove.showAdUndo.SetActive(undoCount == 0);
    }

    /// <summary>Slides the top panel in or out. Without the animation it stays put, and the callback runs at once.</summary>
    public void TweenPannelTop(bool isActive, Action? callBack = null)
    {
        if (!Game.isHaveAnimTopUI)
        {
            ResetPosTopPannel();
            callBack?.Invoke();
            return;
        }

        m_Slide?.Kill(complete: true);
        rectTopPanel.AnchoredPosition = new Vector2(0, isActive ? 550 : 0);
        m_Slide = rectTopPanel.AnchoredMoveTo(new Vector2(0, isActive ? 0 : 379), effectDuration).OnComplete(callBack);
    }

    public void ResetPosTopPannel()
    {
        // A slide left over from the last level would carry the new level's buttons away.
        m_Slide?.Kill();
        rectTopPanel.AnchoredPosition = new Vector2(0, RestingY);
    }

    protected override void OnCreate()
    {
        Rock(adIconUndo.Transform);
        Rock(groupNoMoreMove.adIconUndo.Transform);
    }

    private static void Rock(Transform icon)
    {
        icon.LocalRotation = -20;
        icon.RotateTo(20, 0.7f).WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopMode.Yoyo);
    }
}
