namespace Kavro.Puzzle.Board;

// What a tube shows about the lifted ball: dimming, the landing marker and the warning flash.
public sealed partial class TubeSprite
{
    public required ParticleEmitter tubeCompletedFX;
    public required SpriteRenderer tubeBlur;

    /// <summary>One marker for each slot. The four-ball group goes up to eight, since the tall tubes use it too.</summary>
    public required SceneObject[] groupBallValidPos4, groupBallValidPos5;

    private Tween? m_Warning;

    public SceneObject[] groupBallValidPos =>
        Game.IsHave5Ball && LevelSprite.MAX_BALL_IN_TUBE == 5 ? groupBallValidPos5 : groupBallValidPos4;

    public void PlayTubeCompleteFX()
    {
        tubeCompletedFX.Transform.LocalPosition = new Vector2(0, TubeShape.Top(DrawnSize));
        tubeCompletedFX.Play();
    }

    public void WarningInvalid(Color warningColor, float turnToWarningTime, float stayWarningTime, Action? onComplete = null)
    {
        m_Warning?.Kill(complete: true);
        var body = tubeSkin;
        m_Warning = new Sequence()
            .Append(body.ColorTo(warningColor, turnToWarningTime))
            .AppendInterval(stayWarningTime)
            .Append(body.ColorTo(m_IsGlowing ? GlowColor : Color.White, turnToWarningTime))
            .OnComplete(() =>
            {
                // The tube may have been completed, or have lost its glow, during the flash.
                body.Color = m_IsGlowing && listBall.Count > 0 ? GlowColor : Color.White;
                onComplete?.Invoke();
            });
    }

    public void SetBlurTube(bool isBlur)
    {
        SetBlurObject(tubeBlur, isBlur, 0.4f);
        listBall.ForEach(ball => SetBlurObject(ball.ballSpriteBlur!, isBlur, 0.7f));
    }

    public static void SetBlurObject(SpriteRenderer shade, bool isBlur, float targetAlpha)
    {
        // Every move undims the whole board, and nearly always there is nothing to undim.
        Tween.KillAllOf(shade);
        if (isBlur || shade.Alpha > 0)
            shade.FadeTo(isBlur ? targetAlpha : 0, 0.2f);
    }

    /// <summary>Marks the slot where a lifted ball of this colour would land.</summary>
    public void SetActiveBallValid(int tubeSelectedID, int ballIndex)
    {
        if (ID != tubeSelectedID && (listBall.Count == 0 || listBall[0].ballIndex == ballIndex))
            groupBallValidPos[Math.Min(listBall.Count, DrawnSize - 1)].SetActive(true);
    }

    // Both groups, because the last level may have used the other one.
    public void DisableAllBall()
    {
        foreach (var marker in groupBallValidPos4.Concat(groupBallValidPos5))
            marker.SetActive(false);
    }
}
