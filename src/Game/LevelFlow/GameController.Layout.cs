/*
 * Builds the controller along with the views it drives and hands them back separately, the views
 * as one "Level" tree through the out parameter. Placing that tree in the scene is left to the
 * caller. A new view needs an entry in the initializer, for the controller to reach it, and
 * another in the tree.
 */
namespace Kavro.LevelFlow;

public sealed partial class GameController
{
    /// <param name="views">What the controller shows. It belongs at the top of the scene, ahead of the controllers.</param>
    public static GameController Build(Camera camera, out SceneObject views)
    {
        // Held in a local because the controller takes the screens one by one, while the tree
        // takes the set whole.
        var ends = EndScreenSet.Build();
        // Both game play bars start hidden. The width matcher sits on the camera's own object, so
        // the tree below omits it.
        var flow = new GameController
        {
            canvas = new UiCanvas { SortingOrder = Layers.Overlays },
            cameraMatchWidth = camera.Object.Attach(new CameraMatchWidth()),
            backgroundCanvasUi = BackgroundCanvasUI.Build(),
            gamePlaySprite = GamePlaySprite.Build(),
            confetti = Confetti.Build(),
            confettiDirection = ConfettiDirection.Build(),
            confettiSideScreen = ConfettiSideScreen.Build(),
            ballCollision = BallCollision.Build(),
            groupGamePlayUINormal = GroupGamePlayUI.Build(hasHomeScreen: false).Hidden(),
            groupGamePlayUINewHomeScreen = GroupGamePlayUI.Build(hasHomeScreen: true).Hidden(),
            tutorialSprite = TutorialSprite.Build(),
            groupInvalidMove = GroupInvalidMove.Build(),
            groupGameOverVer1 = ends.ver1,
            groupGameOverVer2 = ends.ver2,
            groupGameOverLevelRace = ends.levelRace,
            groupGameOverChallengeMode = ends.challengeMode,
            groupGameOverLose = ends.lose,
            lockClickUI = Widgets.Image(Color.Clear).Stretch().Hidden().Object.Named("Click Lock"),
        };

        views = new SceneObject("Level", flow.backgroundCanvasUi, flow.gamePlaySprite)
            .Add(flow.confetti, flow.confettiDirection, flow.confettiSideScreen, flow.ballCollision)
            .Add(flow.groupGamePlayUINormal, flow.groupGamePlayUINewHomeScreen, flow.groupInvalidMove, flow.tutorialSprite, ends)
            .Add(new SceneObject("Blocker", flow.lockClickUI).With(flow.canvas));
        // The controller's object stays outside "Level", which lets the caller put the views ahead
        // of it.
        return flow.OnObject("Game Controller");
    }
}
