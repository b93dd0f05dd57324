namespace Kavro.LevelFlow;

// What the board reports during a level.
public sealed partial class GameController
{
    private static bool IsProgressGiftFull => PlayerSecret.IsFullPoint(PlayerSecret.GetProgressGiftLevelInfo());

    public void OnCheckNoMoreMove(bool isNoMoreMove) => GroupGamePlayUi.groupNoMoreMove.Show(isNoMoreMove);

    public void OnTubeComplete(TubeSprite tubeSprite)
    {
        var color = tubeSprite.listBall[0].ballIndex;
        if (Game.isHaveProgressReward && PlayerSecret.LevelName > 2)
            EarnGiftPoint(tubeSprite, color);

        if (Game.isOptimizeFxAnim)
        {
            // By then the last ball is on its way in.
            Tween.After(0.2f, UntilNextStart(() =>
            {
                tubeSprite.PlayTubeCompleteFX();
                confettiSideScreen.StartEffect();
            })).BoundTo(Object);
        }
        else if (Game.isHaveTubeCompleteConfetti)
        {
            confettiDirection.StartEffect(tubeSprite.ballPosition[0].Position);
        }

        Vibration.Play(HapticPreset.LightImpact);
        if (Game.IsBonusBombMode && color == Board.idColorBomb)
            tubeSprite.SetBallCompleteBomb();
    }

    // A colour counts once, or undoing and completing it again would earn points for ever.
    private void EarnGiftPoint(TubeSprite tube, int color)
    {
        if (Board.listCompletedColor.Contains(color))
            return;

        Board.listCompletedColor.Add(color);
        if (IsProgressGiftFull)
            return;

        PlayerSecret.AddProgressGiftPoint(1);
        Board.CreateProgressGiftEffect(tube);
    }
}
