using Kavro.Meta.Leaderboard;
using Kavro.Meta.LevelRace;

namespace Kavro.Tests.LevelFlow.EndScreens;

/// <summary>
/// A win that fills the gift box up is first shown behind a panel or a prompt. The box opens, and is emptied in the save, only on
/// the end screen that the player sees with its offer, and it is given once, however the game is left before that.
/// </summary>
public sealed class GiftBoxInSightTests
{
    public enum Route
    {
        TrophyPanel,
        LuckyWheel,
        SpecialLevelOffer,
        RatingPrompt,
        RaceOver,
        RaceInvite,
    }

    public enum Ending
    {
        Kill,
        WindowClose,
        OwnButton,
    }

    /// <summary>The trophy panel has no button: it hands over to the wheel by itself.</summary>
    public static TheoryData<Route, Ending> Cases =>
    [
        .. from route in Enum.GetValues<Route>()
            from ending in Enum.GetValues<Ending>()
            where (route, ending) != (Route.TrophyPanel, Ending.OwnButton)
            select (route, ending),
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void AFullBoxOpensOnlyWhereThePlayerSeesItAndIsGivenOnce(Route route, Ending ending)
    {
        using var game = new TestGame();
        var ownButton = Reach(game, route);
        var tubes = game.Player.unlockedTube.Count;
        Assert.True(game.Player.giftProgressValue == 1, $"The box holds {game.Player.giftProgressValue} behind the {route}.");
        Assert.False(GetGift(game).Object.IsActiveInScene);

        switch (ending)
        {
            case Ending.Kill:
                game.CrashAndRestart();
                break;
            case Ending.WindowClose:
                game.Restart();
                break;
            case Ending.OwnButton:
                ownButton!();
                break;
        }

        // Only the prompts and the race's panels give the end screen back; on every other way the next win's screen opens the box.
        var comesBack = ending == Ending.OwnButton && route is Route.RatingPrompt or Route.RaceOver or Route.RaceInvite;
        if (!comesBack)
        {
            Assert.Equal((1, tubes), (game.Player.giftProgressValue, game.Player.unlockedTube.Count));
            game.GetToBoard();
            game.WinBoard();
        }

        game.WaitForNext();
        tubes = game.Player.unlockedTube.Count;
        Assert.Equal((0, true), (game.Player.giftProgressValue, GetGift(game).Object.IsActiveInScene));
        game.ClickWhenReady(GetGift(game));
        game.Wait(0.5f);
        Assert.Equal(tubes + 1, game.Player.unlockedTube.Count);

        // Empty in the save, so no later screen opens it again.
        game.CrashAndRestart();
        Assert.Equal((0, tubes + 1), (game.Player.giftProgressValue, game.Player.unlockedTube.Count));
    }

    private static Button GetGift(TestGame game) => game.Flow.groupGameOver.buttonGetGift;

    /// <summary>Wins a level whose box is one step from full, and waits until the route's panel or prompt stands on its screen.</summary>
    /// <returns>What the route's own button does.</returns>
    private static Action? Reach(TestGame game, Route route)
    {
        switch (route)
        {
            case Route.TrophyPanel or Route.LuckyWheel or Route.SpecialLevelOffer:
                // Levels 3 and 4 have brought a new player four trophies, and the fifth win promotes.
                Win(game, level: 5, trophies: 4);
                var panel = game.Flow.groupGameOver.PopupFakeLeaderboardEndgame;
                game.WaitUntil(() => panel.m_panelRankup.IsActiveInScene);
                if (route == Route.TrophyPanel)
                    return null;

                var wheel = game.Popups.PopupLuckyWheel;
                game.WaitUntil(() => TestGame.CanClick(wheel.btnSpinFree));
                if (route == Route.LuckyWheel)
                    return () => Spin(game);

                Spin(game);
                return Press(game, game.Popups.PopupBonusLevel.btnSkip);
            case Route.RatingPrompt:
                Win(game, level: 3, trophies: 0);
                return Press(game, game.Popups.PopupRating.buttonNoThank);
            case Route.RaceOver:
                game.PlayAt(19);
                game.Find<LevelRaceController>().StartRace();
                game.Player.currentLevelRaceLevelFinished = 19;
                game.Suspend(TimeSpan.FromMinutes(45));
                Win(game, level: null, trophies: 20);
                return Press(game, game.Popups.PopupLevelRace.btnFinishedRewardOk);
            default:
                // Unranked, so that the next win, which would celebrate a climb, brings no wheel.
                Win(game, level: 16, trophies: 0);
                return Press(game, game.Popups.PopupLevelRace.btnStartNoThanks);
        }
    }

    private static void Win(TestGame game, int? level, int trophies)
    {
        if (level is { } number)
            game.PlayAt(number);
        game.Find<FakeLeaderboardController>().User.trophy = trophies;
        game.Player.giftProgressValue = 0.99f;
        game.WinBoard();
    }

    /// <summary>Waits until <paramref name="button"/> can be pressed, and gives what pressing it does.</summary>
    private static Action Press(TestGame game, Button button)
    {
        // Long enough for the screen behind to have shown its buttons.
        game.WaitUntil(() => TestGame.CanClick(button));
        game.Wait(1);
        return () => game.Click(button);
    }

    /// <summary>The first spin is free, and claiming its prize goes on to the next level.</summary>
    private static void Spin(TestGame game)
    {
        var wheel = game.Popups.PopupLuckyWheel;
        game.Click(wheel.btnSpinFree);
        game.ClickWhenReady(wheel.claim);
    }
}
