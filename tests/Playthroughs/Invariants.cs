/*
 * Checks a running game against rules that hold after any move. Check can follow each step and
 * compares progress with the previous call, so one instance must stay with one game and see its
 * steps in order. CheckAtRest adds what is true only once animations have ended, and ends up in
 * CheckPicture, which also serves screens without a level.
 */
using Kavro.Puzzle.Skins;

namespace Kavro.Tests.Playthroughs;

/// <summary>What has to hold whatever the player has done. <see cref="TestGame"/> itself watches the log.</summary>
public sealed class Invariants(TestGame game)
{
    /// <summary>
    /// The starting point is taken on construction, so the game must have its player by then.
    /// </summary>
    private Dictionary<string, long> m_Progress = ProgressOf(game.Player);
    private int m_Level = game.Player.level;

    /// <summary>The player has a list open from which an earlier level can be picked.</summary>
    private bool m_IsChoosing;

    public void Check()
    {
        Assert.True(game.Player.money >= 0, $"Gold is {game.Player.money}.");
        Assert.True(game.Player.undoCount >= 0, $"Undos are {game.Player.undoCount}.");
        CheckProgress();
        // Purse and progress must hold on any screen, but the board and end views only make sense
        // while a level is in play.
        if (!game.Flow.IsLevelInPlay)
            return;

        CheckBalls();
        CheckEndViews();
    }

    /// <summary>For a board on which nothing has been touched for a while.</summary>
    public void CheckAtRest()
    {
        var stray = game.Board.Balls
            .FirstOrDefault(ball => Vector2.Distance(ball.Transform.Position, ball.currentPosition) > 0.01f);
        Assert.True(stray is null, $"A ball of tube {stray?.currentTube.tubeIndex} is out of its place.");
        // Compares the balls the tubes know of with the sprites in the scene, which catches a
        // sprite left behind or lost.
        Assert.Equal(game.Board.Balls.Count(), game.Board.ballGroup.Object.FindAll<BallSprite>().Count);
        Assert.Equal(1, Tween.TimeScale);
        Assert.Equal($"{game.Player.money}", game.Bar.textMoney.Text);
        CheckPicture();

        var theme = game.Switches.IsInLockMultiTube ? ThemeType.NightV1 : game.Player.currentThemeType;
        Assert.Equal(Pool.Get<GameResources>().themeData.GetThemeParamByType(theme).cameraColor, Camera.Main!.Background);

        // The title is kept before the reset writes it anew; a difference means that the shown
        // text was out of date.
        var title = game.Bar.textLevel.Text;
        game.Flow.ResetLocalizeLevelTxt();
        Assert.Equal(game.Bar.textLevel.Text, title);

        // The first level has no buttons, and the lesson about locks hides them.
        if (game.Switches.isTutorial)
            return;

        var bar = game.Bar;
        // The guarded bonus case must come before the plain one, which has no way out and passes
        // the check below as an empty list. Elsewhere one clickable button is enough.
        Button[] waysOut = game.Flow.Mode switch
        {
            LevelMode.Challenge => [bar.buttonBackChallengeMode],
            LevelMode.DailyChallenge => [bar.buttonBackDailyChallenge],
            LevelMode.DailyPuzzle => [bar.buttonBack],
            LevelMode.Bonus when game.Switches.isHaveLevelBossV3 => [bar.buttonBackSpecial],
            LevelMode.Bonus => [],
            _ => [bar.buttonSetting, bar.buttonShop, bar.buttonBackToHome],
        };
        Assert.True(TestGame.CanClick(game.ReplayButton), "The level cannot be started again.");
        Assert.True(waysOut is [] || Array.Exists(waysOut, TestGame.CanClick), "The level cannot be left.");
    }

    /// <summary>For any screen that has had time to come in.</summary>
    public void CheckPicture()
    {
        // The picture is thrown away; drawing it at a twentieth of the size comes before the flaws
        // are read.
        game.Render(scale: 0.05f).Dispose();
        var flaws = string.Join('\n', TestGame.Flaws());
        Assert.True(flaws.Length == 0, flaws);
    }

    /// <summary>
    /// Only values that may never fall belong here. Gold itself is left out because it can be
    /// spent, and the total earned stands in for it.
    /// </summary>
    private static Dictionary<string, long> ProgressOf(PlayerSecret player) => new()
    {
        ["highest level"] = player.unlockLevel,
        ["ball sets"] = player.unlockedBall.Count,
        ["tube skins"] = player.unlockedTube.Count,
        ["themes"] = player.unlockedTheme.Count,
        ["challenges"] = player.listChallengeModeLevelsUnlocked.Count,
        ["achievements claimed"] = player.listAchievement.Sum(record => record.listClaimData.Count),
        ["gold earned"] = player.totalCoinEarned,
    };

    private void CheckProgress()
    {
        var progress = ProgressOf(game.Player);
        foreach (var (name, count) in progress)
            Assert.True(count >= m_Progress[name], $"The {name} went back from {m_Progress[name]} to {count}.");
        // The flag is from the previous check, since the list may have closed by the time the
        // earlier level is loaded. It is therefore renewed only after this comparison.
        Assert.True(game.Player.level >= m_Level || m_IsChoosing, $"The level went back from {m_Level} to {game.Player.level}.");

        (m_Progress, m_Level) = (progress, game.Player.level);
        m_IsChoosing = game.Popups.PopupSelectLevel.Object.IsActive || game.Popups.PopupSagaMap.Object.IsActive;
    }

    private void CheckBalls()
    {
        foreach (var tube in game.Board.ListTubeSprites)
        {
            // A hidden tube has no room, so a single ball left in it fails.
            var room = tube.Object.IsActive ? tube.MaxBallInTube : 0;
            Assert.True(tube.listBall.Count <= room, $"Tube {tube.tubeIndex} holds more than {room} balls.");
        }

        // Colours must come in whole tubes: if a tube took 4, then 8 balls would pass and 6 would
        // fail. Taking a full tube of one colour off the board keeps this true.
        foreach (var (color, count) in game.Board.Balls.CountBy(ball => ball.ballIndex))
            Assert.True(count % LevelSprite.MAX_BALL_IN_TUBE == 0, $"The {count} balls of colour {color} fill no tube.");
    }

    private void CheckEndViews()
    {
        var (flow, popups) = (game.Flow, game.Popups);
        Component[] endViews =
        [
            flow.groupGameOver, flow.groupGameOverLose, flow.groupGameOverChallengeMode,
            popups.PopupBonusLevel, popups.PopupLuckyWheel, popups.PopupRating,
        ];
        foreach (var view in endViews)
            Assert.False(view.Object.IsActive, $"{view.GetType().Name} stands over a level in play.");
    }
}
