namespace Kavro.LevelFlow;

/// <summary>
/// Takes the player from level to level: it chooses and starts each one, sells the boosters, ends it, and keeps the gold,
/// the theme and the language. The views hold no state of their own; this is what tells them what to show.
/// </summary>
public sealed partial class GameController : _BaseController, IController, IEventListener, IEventStart
{
    /// <summary>From this level on the player knows the rules, and a refused move is no longer pointed out.</summary>
    private const int FirstUncoachedLevel = 20;

    public required UiCanvas canvas;
    public required GamePlaySprite gamePlaySprite;
    public required GroupGamePlayUI groupGamePlayUINormal;
    public required GroupGamePlayUI groupGamePlayUINewHomeScreen;
    public required Confetti confetti;
    public required ConfettiDirection confettiDirection;
    public required BallCollision ballCollision;
    public required ConfettiSideScreen confettiSideScreen;
    public required TutorialSprite tutorialSprite;

    /// <summary>Swallows every click while it is shown.</summary>
    public required SceneObject lockClickUI;

    public required CameraMatchWidth cameraMatchWidth;
    public required GroupGameOver groupGameOverVer1;
    public required GroupGameOver groupGameOverVer2;
    public required GroupGameOverLose groupGameOverLose;
    public required GroupInvalidMove groupInvalidMove;
    public required GroupGameOverLevelRace groupGameOverLevelRace;
    public required GroupGameOverChallengeMode groupGameOverChallengeMode;
    public required BackgroundCanvasUI backgroundCanvasUi;

    /// <summary>The bar in force. Reading it also shows that one and hides the other.</summary>
    public GroupGamePlayUI GroupGamePlayUi
    {
        get
        {
            groupGamePlayUINormal.Object.SetActive(!Game.IsHaveHomeScreen);
            groupGamePlayUINewHomeScreen.Object.SetActive(Game.IsHaveHomeScreen);
            return Game.IsHaveHomeScreen ? groupGamePlayUINewHomeScreen : groupGamePlayUINormal;
        }
    }

    /// <summary>Both bars. The switches can change while the game runs, so handlers and texts go to each.</summary>
    public GroupGamePlayUI[] Bars => [groupGamePlayUINormal, groupGamePlayUINewHomeScreen];

    /// <summary>The level-complete screen in force.</summary>
    public GroupGameOver groupGameOver =>
        Game.isHaveLevelRace ? groupGameOverLevelRace : Game.gameOverScreenVersion == 2 ? groupGameOverVer2 : groupGameOverVer1;

    public BaseGameConfig BaseGameConfig => DataController.baseGameConfig;

    public GroupEffect GroupEffect => SingleFind<GroupEffect>();

    public AutoSolve AutoSolve => SingleFind<AutoSolve>();

    public LevelSprite Board => gamePlaySprite.currentLevelSprite;

    public Camera CameraMain => field ??= Camera.Main!;

    /// <summary>A level is on the board, neither won nor lost.</summary>
    public bool IsLevelInPlay => m_UnfinishedLevel is not null && !Board.IsWon && !m_IsLost;

    /// <summary>The bar's buttons are to be ignored: the level is decided, or something else is playing it.</summary>
    public bool IsBarLocked => !IsLevelInPlay || m_IsHintBusy || Game is { isNewSFAEndgameRule: true, isLockClick: true };

    private GroupGameOver[] EndScreens => [groupGameOverVer1, groupGameOverVer2, groupGameOverLevelRace];

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Object.IsActive;

    public void BehaviourStart()
    {
        SetUpSpecialLevelCount();
        var loading = Pool.Get<GroupLoading>();
        loading.SetBlackBG(true);
        loading.SetActive(true);
        FitScreen(Stage.Size);
        InitLocalize();
        SetTheme(PlayerSecret.currentThemeType, true);
        ReadNumberedEvents();
        UpdateNumberUndo();
        SetupPopupHintEvent();
        WireViews();

        // Behind the overlay, the first level waits for the remote values.
        Game.isLoadingRemote = loading.Object.IsActiveInScene;
        if (!Game.isLoadingRemote)
            StartLevel();

        GroupGamePlayUi.ActiveSetting(Game.IsHaveButtonSetting);
        EventController.RaiseEvent(EventList.GamePlay.UPDATE_MONEY);
        GroupScreen.ScreenHome.CheckShow();
        OfferBonusLevelLeftOpen();
    }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.GamePlay.START_LEVEL when PlayerSecret.LevelName >= FirstUncoachedLevel:
                Game.isInvalidAnimUI = Game.isInvalidBallReturn = Game.isInvalidChangeColorTube = Game.isNewInvalidAnimUI = false;
                break;
            case EventList.GamePlay.ADD_MONEY:
                AddMoney(param);
                break;
            case EventList.GamePlay.CHECK_USE_MONEY:
                UseMoney((long)param.p0!, param.p1 as Action, param.p2 as Action, isCheckOnly: param.p3 is true);
                break;
            case EventList.GamePlay.UPDATE_MONEY:
                UpdateMoney((long?)param.p0);
                break;
            case EventList.GamePlay.UPDATE_MONEY_TEXT:
                GroupPopup.PopupProgressGift.txtCoinTop.Text = $"{(long)param.p0!}";
                break;
            case EventList.GamePlay.MOVE_BALL:
                GroupGamePlayUi.StarGroupInGame.UpdateStarGroup(Board.MoveCount);
                break;
            case EventList.GamePlay.CHANGE_LANGUAGE:
                OnLanguageChosen((SystemLanguage)param.sender!);
                break;
        }
    }

    public void SetActiveLockClickUI(bool isActive) => lockClickUI.SetActive(isActive);

    /// <summary>The point of the world behind a point of the interface.</summary>
    public Vector2 GetConvertUIToWorldPos(Vector2 worldPos) =>
        Camera.StageToWorld(canvas.Transform.ToLocal(worldPos) + Stage.Centre);

    /// <summary>A screen twice as tall as wide is too narrow for the board at its full size.</summary>
    internal void FitScreen(Vector2 size)
    {
        if (size.Y / size.X < 2)
            return;

        foreach (var part in tutorialSprite.listLockModeTutTrans.Append(gamePlaySprite.Transform))
            part.LocalScale = new Vector2(0.9f);
    }
}
