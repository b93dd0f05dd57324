namespace Kavro.LevelFlow;

/// <summary>
/// Takes the player from level to level: it chooses and starts each one, sells the boosters, ends it, and keeps the gold,
/// the theme and the language. The views hold no state of their own; this is what tells them what to show.
/// </summary>
public sealed partial class GameController : _BaseController, IController, IEventListener, IEventStart
{
    /// <summary>From this level on the player knows the rules, and a refused move is no longer pointed out.</summary>
    private const int FirstUncoachedLevel = 20;

    public required GamePlaySprite gamePlaySprite;
    public required Confetti confetti;
    public required ConfettiDirection confettiDirection;
    public required BallCollision ballCollision;
    public required ConfettiSideScreen confettiSideScreen;
    public required CameraMatchWidth cameraMatchWidth;
    public required BackgroundCanvasUI backgroundCanvasUi;

    public BaseGameConfig BaseGameConfig => DataController.baseGameConfig;

    public AutoSolve AutoSolve => SingleFind<AutoSolve>();

    public Camera CameraMain => field ??= Camera.Main!;

    private LevelSprite Board => gamePlaySprite.currentLevelSprite;

    public static GameController Build(Camera camera, out SceneObject views)
    {
        var controller = new GameController
        {
            backgroundCanvasUi = BackgroundCanvasUI.Build().Get<BackgroundCanvasUI>()!,
            gamePlaySprite = GamePlaySprite.Build(),
            confetti = Confetti.Build().Get<Confetti>()!,
            confettiDirection = ConfettiDirection.Build().Get<ConfettiDirection>()!,
            confettiSideScreen = ConfettiSideScreen.Build().Get<ConfettiSideScreen>()!,
            ballCollision = BallCollision.Build().Get<BallCollision>()!,
            cameraMatchWidth = camera.Object.Attach(new CameraMatchWidth()),
        };
        views = new SceneObject(
            "Level",
            controller.backgroundCanvasUi,
            controller.gamePlaySprite,
            controller.confetti,
            controller.confettiDirection,
            controller.confettiSideScreen,
            controller.ballCollision);
        return controller.OnObject("Game Controller");
    }

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Object.IsActive;

    public void BehaviourStart()
    {
        InitLocalize();
        SetTheme(PlayerSecret.currentThemeType, true);
        ReadNumberedEvents();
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
            case EventList.GamePlay.CHANGE_LANGUAGE:
                ChangeLocalize((SystemLanguage)param.sender!);
                break;
        }
    }
}
