namespace Kavro.Puzzle.Board;

public sealed partial class TubeSprite
{
    /// <summary>The bodies by capacity − 1. Tubes are never stretched, so each size has a body of its own.</summary>
    public required List<SpriteRenderer> listTubeSkin;

    public required SpriteRenderer tubeLockMulti4;
    public required SpriteRenderer tubeLockMulti5;

    /// <summary>The lids of the two bodies of levels with bars, by size − 1.</summary>
    public required List<SceneObject> listLidLockMulti4, listLidLockMulti5;

    private bool m_IsGlowing;

    /// <summary>The size that the special skins are drawn at.</summary>
    public int TubeSize => isMinorTube || Game.IsInBonusLevel || Game.IsInLockMultiTube ? MaxBallInTube : 4;

    public SpriteRenderer tubeSkin4 => BodyFor(4);

    /// <summary>The body in use.</summary>
    public SpriteRenderer tubeSkin =>
        !Game.IsInLockMultiTube ? BodyFor(DrawnSize)
        : LevelSprite.MAX_BALL_IN_TUBE == 5 ? tubeLockMulti5
        : tubeLockMulti4;

    private static GameResources Resources => Pool.Get<GameResources>();

    private int DrawnSize => Math.Clamp(MaxBallInTube, 1, LevelSprite.MAX_BALL_IN_TUBE);

    private Color GlowColor => Resources.themeData.GetCurrentBallColor(listBall[0].ballIndex);

    /// <summary>Shows the body for the tube's capacity and the mode, and sizes the collider to it.</summary>
    public void ChangeSkin()
    {
        foreach (var unused in listTubeSkin.Append(tubeLockMulti4).Append(tubeLockMulti5))
            unused.Enabled = false;
        foreach (var lid in listLidLockMulti4.Concat(listLidLockMulti5))
            lid.SetActive(false);

        var body = tubeSkin;
        var centre = new Vector2(0, TubeShape.Centre(DrawnSize));
        (body.Enabled, body.Sprite, body.Color, body.Transform.LocalPosition) = (true, ChooseSprite(), Color.White, centre);
        (tubeBlur.Sprite, tubeBlur.Transform.LocalPosition) = (TubeArt.Blur(DrawnSize), centre);
        m_IsGlowing = false;

        (Collider.Offset, Collider.Size) =
            Game.IsBonus8BallsMode ? (new Vector2(0, 2.3f), new Vector2(1.52f, 9.25f))
            : Game.IsBonus6BallsMode ? (new Vector2(0, 0.95f), new Vector2(1.52f, 6.44f))
            : (centre, body.Size);

        if (Game.IsInLockMultiTube)
            (body == tubeLockMulti5 ? listLidLockMulti5 : listLidLockMulti4).ElementAtOrDefault(DrawnSize - 1)?.SetActive(true);
    }

    /// <summary>The player's skin at one size.</summary>
    public Sprite GetMinorTubeSprite(int minorLevel) =>
        Resources.CurMinorTube.sprites[Math.Clamp(minorLevel, 1, Resources.CurMinorTube.sprites.Count) - 1];

    /// <summary>Glass looks the same under every theme.</summary>
    public void SetTheme(ThemeType themeType)
    {
    }

    public void SetTubeGlow()
    {
        if (!Game.isHaveTubeGlow)
            return;

        tubeSkin.Sprite = DrawnSize == 4 ? Resources.tubeGlow : TubeArt.Glow(DrawnSize);
        tubeSkin.Color = GlowColor;
        m_IsGlowing = true;
    }

    /// <summary>Puts the glow out, as when a ball leaves a completed tube.</summary>
    internal void RemoveTubeGlow()
    {
        if (m_IsGlowing)
            ChangeSkin();
    }

    private SpriteRenderer BodyFor(int capacity) => listTubeSkin[capacity - 1];

    private Sprite ChooseSprite()
    {
        var index = Math.Clamp(TubeSize, 1, DrawnSize) - 1;
        if (Game.IsBonus8BallsMode)
            return Resources.GetTube8BallsSprite(index);
        if (Game.IsBonus6BallsMode)
            return Resources.GetTube6BallsSprite(index);
        if (tubeSkin == tubeLockMulti5)
            return Resources.GetTubeLockMulti5BallsSprite(index);
        if (tubeSkin == tubeLockMulti4)
            return Resources.GetTubeLockMulti4BallsSprite(index);
        return tubeSkin == tubeSkin4 ? Resources.CurTube : GetMinorTubeSprite(DrawnSize);
    }
}
