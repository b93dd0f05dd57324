using Kavro.Puzzle.Skins.Balls;
using Kavro.Puzzle.Skins.Tubes;

namespace Kavro.Puzzle.Skins;

/// <summary>Every skin and theme. Nothing is painted until it is shown, so holding them all costs little.</summary>
public sealed class GameResources
{
    /// <summary>By ball type. Saves store the index, so new sets go at the end.</summary>
    public List<ListBallInTheme> listBallSprite =
    [
        PlainBalls.Set(),
        StickerBalls.Fruit(),
        BilliardBalls.Set(),
        GemBalls.Set(),
        FaceBalls.Set(),
        DoughnutBalls.Set(),
        PlanetBalls.Set(),
        MarkedBalls.Set(),
        StickerBalls.Animals(),
        SportBalls.Set(),
        FlowerBalls.Set(),
        MonsterBalls.Set(),
        YarnBalls.Set(),
        StickerBalls.SeaLife(),
        SweetBalls.Set(),
        ButtonBalls.Set(),
        EggBalls.Set(),
    ];

    public List<ListBallInTheme> newListBallSprite = [MarbleBalls.Set()];

    /// <summary>By tube type, at the usual height of four balls. <see cref="minorTubes"/> has the other heights.</summary>
    public List<Sprite> listTube = [.. TubeSkins.ForSale.Select(skin => skin.OfSize(4))];

    public Sprite ballWhiteSprite = PlainBalls.White();
    public Sprite commonBlindBall = Ball.RoundCover("#2b2a5e");
    public Sprite? commonBlindColorBall = Ball.RoundCover("#23263a");
    public List<MinorTube> minorTubes = [.. TubeSkins.ForSale.Select(skin => skin.UpTo(LevelLimits.MaxCapacity))];

    // The tube view allows these one size more than the level's own.
    public MinorTube tube8Balls = TubeSkins.EightBall.UpTo(9);
    public MinorTube tube6Balls = TubeSkins.SixBall.UpTo(7);
    public MinorTube tubeLockMulti4Balls = TubeSkins.Barred.UpTo(5);
    public MinorTube tubeLockMulti5Balls = TubeSkins.Barred.UpTo(6);

    public Sprite tubeGlow = TubeArt.Glow(4);
    public ThemeData themeData = ThemeData.Load();
    public Sprite imageStarFull = KitArt.Star;
    public Sprite imageStarEmpty = KitArt.EmptyStar;

    /// <summary>The template of the comet that follows a flying key and carries a point to the progress gift.</summary>
    public SceneObject progressGiftEffect = BoardEffects.Comet().With(new ProgressGiftEffect());

    public List<Sprite> ListBallSprite => listBallSprite[Player.currentBallType].sprites;

    public Sprite CurTube => listTube[Player.currentTubeType];

    public MinorTube CurMinorTube => minorTubes[Player.currentTubeType];

    private static PlayerSecret Player => Pool.Get<PlayerSecret>();

    /// <param name="ballType">-1 for the player's own set.</param>
    public List<Sprite> ListBallSpriteByType(int ballType) => ballType == -1 ? ListBallSprite : listBallSprite[ballType].sprites;

    public List<Sprite> ListNewBallSpriteByType(int ballType) => newListBallSprite[ballType].sprites;

    public bool HasBallSet(int ballType) => ballType >= 0 && ballType < listBallSprite.Count;

    public bool HasTube(int tubeType) => tubeType >= 0 && tubeType < listTube.Count;

    /// <param name="ballType">-1 for the player's own set.</param>
    public ListBallInTheme GetBallTheme(int ballType) => ballType switch
    {
        0 when Pool.Get<Game>().isUseBallInMatchBall => newListBallSprite[0],
        -1 => listBallSprite[Player.currentBallType],
        _ => listBallSprite[ballType],
    };

    public Sprite GetBlindBall(ListBallInTheme themeData, bool isUseColor) =>
        (isUseColor ? commonBlindColorBall : themeData.blindBall) ?? commonBlindBall;

    public Sprite GetTube8BallsSprite(int index) => tube8Balls.sprites[index];

    public Sprite GetTube6BallsSprite(int index) => tube6Balls.sprites[index];

    public Sprite GetTubeLockMulti4BallsSprite(int index) => tubeLockMulti4Balls.sprites[index];

    public Sprite GetTubeLockMulti5BallsSprite(int index) => tubeLockMulti5Balls.sprites[index];
}
