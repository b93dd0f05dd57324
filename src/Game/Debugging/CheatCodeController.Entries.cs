/*
 * Fills the debug panel with entries that act on the game's settings, the player's data and the
 * running level. OnStart calls the Add methods once; they register captions and callbacks, and the
 * changes themselves wait until an entry is used. Button, Toggle, Switch and Numbers adapt plain
 * callbacks to the panel, which hands over the entry itself. Typed numbers go through the readers
 * of InputParam, which throw on a bad text and so end a callback before it stores anything.
 * Refresh looks up the difficulty, theme and interstitial entries by their caption constants, so
 * registration has to use the same constants.
 */
using System.Globalization;
using Kavro.Meta.Leaderboard;

namespace Kavro.Debugging;

// The entries, in the order in which the panel lists them.
public sealed partial class CheatCodeController
{
    private const int LastLevel = PlayerSecret.MaxPlausibleLevel;

    // A speed of zero would leave a refused ball hanging for good.
    private const float SlowestReturn = 0.01f;

    private static GameResources Resources => Pool.Get<GameResources>();

    private static GroupGamePlayUI Bar => GameController.GroupGamePlayUi;

    /// <summary>
    /// Looked up anew at each use and null when there is none, in which case the solver buttons do
    /// nothing.
    /// </summary>
    private static AutoSolve? Solver => SingleFind<AutoSolve>();

    private static IEnumerable<ThemeType> Themes => Enum.GetValues<ThemeType>().Except([ThemeType.None]);

    private void AddDangers()
    {
        Panel.AddForceCrash();
        Button("Create Exception!!!!", () => CheatCode.Fail(CheatCode.CheatCodeExceptionType.Exception));
        Button("Create out of range Exception!!!!", () => CheatCode.Fail(CheatCode.CheatCodeExceptionType.OutOfRange));
        Button("Create null Exception!!!!", () => CheatCode.Fail(CheatCode.CheatCodeExceptionType.Null));
        Button(CheatCode.ResetText, CheatCode.ResetEverything);
        Panel.AddCheatCodeButton("Show Store Review", null);
        // The caption carries no state until the first press. It then ends in lower-case true or
        // false, where Toggle would write True or False.
        Panel.AddCheatCodeButton(
            "Toggle Game Params", entry => entry.buttonText = "Toggle Game Params: " + (ToggleGameParam() ? "true" : "false"));
    }

    private static void AddProgress()
    {
        Button("Print Player Secret", () => Log.Info(NumberFormatter.JsonSerialize(PlayerSecret)));
        Panel.AddChoice<Difficulty>(DifficultyText, difficulty => PlayerSecret.currentDifficulty = difficulty);
        Panel.AddInput("Set Level Old", 10, input => SetLevelOld(input.AsInt(1, LastLevel)));
        // The ^= flips the flag and yields its new value, which Switch puts after the prefix.
        Switch("Gift 10k Gold:", Game.isGift10kGold, () => Game.isGift10kGold ^= true);
        // The typed number is one above the stored one: 10 stores level 9 with 0 points, and 1
        // stores 0. A refused text throws before either field is assigned.
        Panel.AddInput("Set Level GiftBox", 10, input =>
        {
            (PlayerSecret.progressGiftLevel, PlayerSecret.progressGiftPoint) = (input.AsInt(1, LastLevel + 1) - 1, 0);
            Bar.btnProgressGift.TweenSetProgress(PlayerSecret);
        });
        // The default is today as eight digits, which fits an int. The seed has to be stored
        // before the level is restarted.
        Panel.AddInput("Set Daily Puzzle Seed", Machine.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture), input =>
        {
            GameController.cheatDailyPuzzleSeed = input.AsInt(min: 0);
            GameController.StartLevel();
        });
        Panel.AddInput("Set Level New", "4-10", SetLevelNew);
        // The limits are worked out at each use, from the money held then. With 300 gold, -300 is
        // the lowest amount accepted, so the sum stays between 0 and MaxPlausibleGold.
        Panel.AddInput("Add Money", 1000, input => EventController.RaiseEvent(
            EventList.GamePlay.ADD_MONEY,
            new EventParam(GameController, input.AsLong(-PlayerSecret.money, PlayerSecret.MaxPlausibleGold - PlayerSecret.money))));
    }

    private static void AddSkins()
    {
        // Counted once, at registration. The unlock buttons and the dropdowns share these counts,
        // so both cover the same indexes.
        var (tubes, balls) = (Resources.listTube.Count, Resources.listBallSprite.Count);
        Button("Unlock All Theme", () => AddMissing(PlayerSecret.unlockedTheme, Themes));
        Button("Unlock All Tube", () => AddMissing(PlayerSecret.unlockedTube, Enumerable.Range(0, tubes)));
        Button("Unlock All Ball", () => AddMissing(PlayerSecret.unlockedBall, Enumerable.Range(0, balls)));
        Panel.AddChoice(ThemeText, theme => GameController.SetTheme(theme, true), Themes);
        Numbers("Set Tube Theme", tubes, index =>
        {
            PlayerSecret.currentTubeType = index;
            GameController.StartLevel();
        });
        Numbers("Set Ball Theme", balls, index =>
        {
            // A ball that is already owned skips the unlocking and is just selected.
            if (!PlayerSecret.unlockedBall.Contains(index))
                PlayerSecret.UnlockBall(index);
            GroupPopup.PopupShop.SetItemIndex(index);
        });
    }

    private static void AddBoard()
    {
        // The extra one makes MaxColors itself a choice, since Numbers counts from 0: a maximum of
        // 12 would need 13 options, 0 to 12.
        Numbers("Const Number Type Ball", LevelLimits.MaxColors + 1, count =>
        {
            Game.constNumberTypeBall = count;
            GameController.StartLevel();
        });
        Panel.AddInput("Set Level Data", "", input => GameController.SetTempDataLevel(input.Text));
        // Starts empty, which AsInt would refuse; Refresh writes the current number into it when
        // the panel opens.
        Panel.AddInput(InterstitialsText, "", input => PlayerSecret.numberInterShow = input.AsInt(min: 0));
        Button("Set Game Over", GameController.OnGameOver);
        Toggle("Toggle Button Next And Blur Background", () =>
        {
            // The first child follows the button's new state instead of being flipped by itself,
            // so the two end up alike even if they differed before.
            var isShown = Flip(GameController.groupGameOver.buttonNext);
            GameController.groupGameOver.Object.Children[0].SetActive(isShown);
            return isShown;
        });
        Toggle("Toggle Top Button", () => Flip(Bar.Object.Children[0]));
        Button("Remove One Type Ball", GameController.RemoveOneTypeBall);
        Switch("Level gift: ", Game.isHaveLevelGift, () => Game.isHaveLevelGift ^= true);
        Toggle("Toggle setting", () =>
        {
            Bar.ActiveSetting(Game.isHaveButtonSetting ^= true);
            return Game.isHaveButtonSetting;
        });
        Panel.AddInput("Level played count", PlayerSecret.lvlPlayedCount, input => PlayerSecret.lvlPlayedCount = input.AsInt(min: 0));
    }

    private static void AddSolver()
    {
        // The level is read at the press, so the search starts from the player's level at that
        // moment.
        Panel.AddCheatCodeButton(
            "Solve All Levels",
            entry => Solver?.FindLevelsCannotSolve(entry, PlayerSecret.level, int.MaxValue));
        Panel.AddCheatCodeButton("Solve Level", entry => Solver?.SolveLevel(entry));
        Button("Stop Solve Level", () => Solver?.StopSolveLevel());
        Button("Run Result", () => Solver?.RunResult());
        Button("Stop Run Result", () => Solver?.StopRunResult());
    }

    private static void AddRefusalTimes()
    {
        Tune("Invalid ball return", Game.invalidBallReturnSpeed, value => Game.invalidBallReturnSpeed = value, SlowestReturn);
        Tune("Invalid ui time move", Game.invalidUIAnimMoveTime, value => Game.invalidUIAnimMoveTime = value);
        Tune("Invalid ui time stay", Game.invalidUIAnimStayTime, value => Game.invalidUIAnimStayTime = value);
        Tune("Invalid tube color time change", Game.invalidTurnToWarningTime, value => Game.invalidTurnToWarningTime = value);
        Tune("Invalid tube color time stay", Game.invalidStayWarningTime, value => Game.invalidStayWarningTime = value);

        // The default minimum of 0 refuses negative times. The field starts with the value held at
        // registration.
        static void Tune(string text, float initial, Action<float> store, float min = 0) =>
            Panel.AddInput(text, initial, input => store(input.AsFloat(min)));
    }

    private static void AddRecords()
    {
        Button("Reset add tube", () => (PlayerSecret.minorTubeLevel, PlayerSecret.currentLevelAddOneTube) = (0, false));
        // Unlike "Set Level GiftBox", this stores the number as typed, accepts 0 and leaves the
        // points alone.
        Panel.AddInput("Set Level Gift box", PlayerSecret.progressGiftLevel, input =>
        {
            PlayerSecret.progressGiftLevel = input.AsInt(0, LastLevel);
            Bar.btnProgressGift.SetProgress(PlayerSecret);
        });
        Panel.AddInput("Add Trophy", 0, input =>
        {
            var user = SingleFind<FakeLeaderboardController>().User;
            // The limits keep the total from 0 to int.MaxValue without overflow: with 50 trophies,
            // -50 is the lowest input accepted.
            user.trophy += input.AsInt(-user.trophy, int.MaxValue - user.trophy);
        });
        // Logged as errors, these lines pass the Warning filter that InitConstParam sets on a
        // device, where plain log lines may be dropped.
        Button(
            "Show User Version",
            () => Pool.Get<UserVersionData>().listInfo.ForEach(info => Log.Error(NumberFormatter.JsonSerialize(info))));

        // Both callbacks below capture this one variable, so a choice in the dropdown decides
        // which achievement the next input advances.
        var achievement = AchievementType.CompleteLevel;
        Panel.AddChoice<AchievementType>("Switch Achievement Type", type => achievement = type);
        Panel.AddInput("Add Achievement Progress", 1, input => PlayerSecret.SetAchievementProgress(achievement, input.AsInt(), true));
    }

    private static void SetLevelOld(int number)
    {
        GameController.Board.ChangeResetTimes(0, isSet: true);
        PlayerSecret.maxLevelChecked = 0;
        Game.isHaveDifficulty = false;
        // Levels are typed from 1 but passed on from 0, so 1 starts level 0. The resets above come
        // first, so that the level starts with them in place.
        GameController.StartLevel(number - 1);
    }

    private static void SetLevelNew(InputParam input)
    {
        // Exactly two parts are accepted: "410", "4-10-2" and "-4-10" are all refused.
        if (input.Text.Split('-') is not [var first, var second])
            throw new FormatException($"\"{input.Text}\" is not a difficulty and a level, such as 4-10.");

        // The cast alone would accept any integer, so the range is checked here. Both parts are
        // read before anything is assigned, and a bad level leaves the difficulty unchanged.
        var difficulty = (Difficulty)new InputParam(first).AsInt((int)Difficulty.Easy, (int)Difficulty.Insane);
        var level = new InputParam(second).AsInt(1, LastLevel);
        (Game.isHaveDifficulty, PlayerSecret.currentDifficulty) = (true, difficulty);
        // Passed as typed, whereas SetLevelOld passes one less: "4-10" starts level 10.
        GameController.StartLevel(level);
    }

    /// <summary>
    /// Appends what is absent and keeps the existing order: [0, 2] with 0 to 3 becomes [0, 2, 1,
    /// 3]. A second press adds nothing.
    /// </summary>
    private static void AddMissing<T>(List<T> owned, IEnumerable<T> all) => owned.AddRange([.. all.Except(owned)]);

    private static bool Flip(SceneObject member)
    {
        member.SetActive(!member.IsActive);
        return member.IsActive;
    }

    private static void Button(string text, Action run) => Panel.AddCheatCodeButton(text, _ => run());

    /// <summary>A button that shows its state once it has been used.</summary>
    private static void Toggle(string name, Func<bool> flip) =>
        Panel.AddCheatCodeButton(name, entry => entry.buttonText = $"{name}: {flip()}");

    /// <summary>A button that shows its state from the start.</summary>
    private static void Switch(string prefix, bool isOn, Func<bool> flip) =>
        Panel.AddCheatCodeButton(prefix + isOn, entry => entry.buttonText = prefix + flip());

    /// <summary>A dropdown of the first <paramref name="count"/> numbers from 0.</summary>
    private static void Numbers(string text, int count, Action<int> choose) => Panel.AddCheatCodeButtonWithDropdown(
        text, entry => choose(entry.dropdownParam.value), [.. Enumerable.Range(0, count).Select(number => $"{number}")]);
}
