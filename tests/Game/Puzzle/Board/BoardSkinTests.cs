/*
 * Checks that a small tube shows a single body of the right height as it grows, and that themes,
 * ball sets and tube skins can be changed on a board already dealt.
 */
using Kavro.Puzzle.Effects;
using Kavro.Puzzle.Skins;

namespace Kavro.Tests.Puzzle.Boards;

public sealed class BoardSkinTests : BoardFixture
{
    [Theory]
    [InlineData("3 balls")]
    [InlineData("4 balls")]
    [InlineData("5 balls")]
    [InlineData("6 balls")]
    [InlineData("8 balls")]
    [InlineData("bars")]
    [InlineData("tall bars")]
    public void AGrowingSmallTubeAlwaysShowsOneBodyOfItsOwnHeight(string kind)
    {
        DealKind(kind);
        for (var size = 1; size <= LevelSprite.MAX_BALL_IN_TUBE; size++)
        {
            AddTube(size);
            var tube = Board.ShownTubes.Last();
            // The bodies for joined tubes are included, so one left on beside the normal skin
            // fails the test.
            var bodies = tube.listTubeSkin.Append(tube.tubeLockMulti4).Append(tube.tubeLockMulti5);
            Assert.Equal(TubeShape.Height(size), Assert.Single(bodies, body => body.Enabled).Size.Y, 0.02f);
        }
    }

    // There are more themes than ball sets or tube skins, so one picture a theme shows them all.
    [Fact]
    public void EverySkinGoesOnABoardInPlay()
    {
        var resources = Pool.Get<GameResources>();
        DealKind("small tube", colors: 11);
        foreach (var (index, theme) in resources.themeData.listTheme.Index())
        {
            Player.currentThemeType = theme.themeType;
            // The remainder wraps the shorter lists: with five ball sets, theme 7 would use set 2.
            Player.currentBallType = index % resources.listBallSprite.Count;
            Player.currentTubeType = index % resources.listTube.Count;
            game.Find<BackgroundCanvasUI>().SetTheme(theme.themeType);
            // Setting the player's types does not redraw the board, so balls and tubes are reset
            // before the picture.
            Board.ResetBallIndex();
            Board.ResetTubeSprite();

            game.Picture($"board-skins-{index:00}", scale: 0.3f);
            Assert.Same(resources.CurTube, Tubes[0].tubeSkin.Sprite);
            // The ball's own sprite is expected to show only for ball type 0.
            Assert.All(Board.Balls, ball => Assert.Equal(Player.currentBallType == 0, ball.ballSprite!.Enabled));
        }
    }
}
