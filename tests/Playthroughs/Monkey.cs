/*
 * Plays the game at random from one seed and checks the invariants after each action. The
 * constructor launches the game, may change the variant, chooses a save and only then builds the
 * invariants and the weighted table of habits. Run draws habits from that table, then has the bot
 * win a level to show that the game was not left in a dead end. The actions share m_Game, m_Random
 * and m_Diary, and a failure in Run is rethrown with the setting and the last diary entries.
 */
using Kavro.Platform.Input;
using Microsoft.Extensions.Time.Testing;

namespace Kavro.Tests.Playthroughs;

/// <summary>A player with no plan. The seed settles the save, the variant and every action, so a failure repeats.</summary>
public sealed partial class Monkey : IDisposable
{
    /// <summary>
    /// Of the levels in s_Levels, 46, 60, 201 and 3005 reach this.
    /// </summary>
    private const int LevelOfFiveChallenges = 45;

    /// <summary>
    /// A value listed twice is twice as likely, here and in the other lists given to Pick.
    /// </summary>
    private static readonly int[] s_Levels = [1, 2, 3, 5, 6, 10, 11, 15, 15, 21, 30, 46, 60, 201, 3005];
    private static readonly long[] s_Purses = [0, 100, 1000, 50000, 50000];
    private static readonly string[] s_Zones = ["UTC", "Europe/Berlin", "America/Los_Angeles", "Pacific/Auckland"];

    /// <summary>The eve of a change to summer time, a year's last day and a leap day.</summary>
    private static readonly DateTimeOffset[] s_Days =
    [
        new(2026, 3, 28, 12, 0, 0, TimeSpan.Zero),
        new(2026, 12, 31, 10, 0, 0, TimeSpan.Zero),
        new(2028, 2, 29, 10, 0, 0, TimeSpan.Zero),
    ];

    private readonly Random m_Random;
    private readonly TestGame m_Game;
    private readonly Invariants m_Invariants;
    private readonly (int Weight, Action Act)[] m_Habits;
    private readonly List<Feature> m_Features;
    private readonly List<string> m_Diary = [];
    /// <summary>
    /// Stays null until ChangeVariant has run, which the failure report shows as "as shipped".
    /// </summary>
    private Variant? m_Variant;

    public Monkey(int seed)
    {
        // Has to come first, as Chance and Pick below draw from it.
        m_Random = new Random(seed);
        m_Game = new TestGame { HasAds = Chance(0.6f), StartUpFrames = 1, Clock = new FakeTimeProvider(Pick(s_Days)) };
        m_Game.Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById(Pick(s_Zones)));
        Dice.Seed(seed);
        // Drawn once and kept for good, since FinishStartUp switches the same features on after
        // each start. One may be drawn twice.
        m_Features = [.. Enumerable.Range(0, Pick([0, 0, 1, 2, 4, 7])).Select(_ => Pick(Feature.All))];
        m_Game.Launch();
        FinishStartUp();
        if (Chance(0.5f))
            ChangeVariant();
        ChooseSave();

        // Does not exist until here, so the start-up steps above must not call an action that
        // checks, such as Wait.
        m_Invariants = new Invariants(m_Game);
        // The weights add up to 997, so ClickControl gets about 40% of the actions and
        // ChangeVariant about one in a thousand.
        m_Habits =
        [
            (400, ClickControl), (40, DoubleClick), (130, TapTube), (40, ClickAnywhere), (30, DragBall), (25, DragAnywhere),
            (15, HoldAndWait), (15, TurnWheel), (20, Type), (130, Wait), (70, PlayWell), (25, PlayBadly),
            (20, ChangeAdvertisements), (12, Minimise), (8, SetClock), (4, Restart), (4, Crash), (1, ChangeVariant),
            (8, CallTheBot),
        ];
    }

    public void Dispose() => m_Game.Dispose();

    /// <summary>Acts, checks after every action, and in the end has the bot win a level from wherever that was.</summary>
    public void Run(int actions)
    {
        try
        {
            for (var i = 0; i < actions; i++)
            {
                PickWeighted(m_Habits, habit => habit.Weight).Act();
                m_Invariants.Check();
            }

            CallTheBot();
        }
        catch (Exception error)
        {
            // The entries carry their number in the whole diary, so these 25 also show how far the
            // run had come.
            var diary = string.Join('\n', m_Diary.TakeLast(25));
            var features = string.Join(", ", m_Features.Select(feature => feature.Name));
            var setting = $"Variant {m_Variant?.ToString() ?? "as shipped"}, advertisements {m_Game.HasAds}, features [{features}]";
            throw new InvalidOperationException($"{setting}\n{diary}\nNow: {m_Game.Describe()}", error);
        }
    }

    // Special levels and challenges are a long way in, so some monkeys begin there.
    private void ChooseSave()
    {
        var player = m_Game.StartAt(Pick(s_Levels), Pick(s_Purses)).Player;
        if (m_Game.Switches.isHaveChallengeMode && player.unlockLevel >= LevelOfFiveChallenges)
        {
            // From 1 to 5, while Cards counts from 0. The lists are filled before ReloadData, so
            // that the cards are loaded with the challenge already unlocked and paid.
            var challenge = m_Random.Next(1, 6);
            player.listChallengeModeLevelsUnlocked.Add(challenge);
            player.listChallengeModeLevelsPaid.Add(challenge);
            m_Game.Popups.PopupChallengeMode.ReloadData();
            m_Game.Popups.PopupChallengeMode.Cards[challenge - 1].StartLevel();
        }
        else if (m_Game.Switches.IsShowBonusLevel && player.level > 0)
        {
            player.isInBonusLevel = true;
            m_Game.Flow.StartLevel();
        }

        // The player was changed directly above, and the first action may already be a crash,
        // after which StartAgain expects the gold to be there.
        EventController.RaiseEvent(EventList.GamePlay.SAVE_DATA);
        Note($"start: {m_Game.Describe()}");
    }

    private void CallTheBot()
    {
        Note("call the bot");
        (m_Game.Rewarded, m_Game.Interstitial) = (AdScript.Watched, AdScript.Watched);
        // The board may close again during the wait, for instance under a popup, so the whole
        // approach is repeated until it is still open afterwards.
        do
        {
            m_Game.GetToBoard(playBonus: true);
            m_Game.PutBallBack();
            m_Game.Wait(2.5f);
        }
        while (!m_Game.IsBoardOpen);

        m_Invariants.Check();
        // A lifted ball is not at rest, and one can be selected here only if something happened
        // after PutBallBack.
        if (!m_Game.Board.IsSelectingBall)
            m_Invariants.CheckAtRest();
        m_Game.WinFromAnywhere();
    }

    private void PlayWell()
    {
        if (!m_Game.IsBoardOpen || m_Game.Switches.isLockClick)
        {
            ClickControl();
            return;
        }

        m_Game.WaitForBoard();
        m_Game.PutBallBack();
        // PlayBadly may have left a board that cannot be won, and then there is nothing to play
        // well.
        if (m_Game.FindSolution() is null)
            return;

        // Six times in ten the level is won; otherwise play stops 1 to 7 moves before the win,
        // leaving a half-played board to the next action.
        var movesShort = Chance(0.6f) ? 0 : m_Random.Next(1, 8);
        Note($"play up to {movesShort} moves from the win");
        m_Game.PlayBoard(movesShort: movesShort);
    }

    private void Wait()
    {
        // The factor runs from 0.5 to 1.5, so waits last from 0.025 to about 4.5 seconds.
        var seconds = Pick([0.05f, 0.2f, 0.2f, 0.5f, 0.5f, 1, 1, 3]) * (0.5f + m_Random.NextSingle());
        Note($"wait {seconds:0.00} s");
        m_Game.Wait(seconds);
        // Only picks of 1 and 3 can get here: 0.5 gives 0.75 at most, while 3 gives at least 1.5.
        if (seconds > 1)
            m_Invariants.CheckPicture();
    }

    private void Type()
    {
        var text = Pick(["a", "Zoë", "<b>", "12345678901234567890", " ", "ボール", "\U0001F600", "{0}%&?/\\"]);
        var key = Pick(Enum.GetValues<Key>());
        Note($"type \"{text}\" and press {key}");
        m_Game.Type(text);
        m_Game.PressKey(key);
    }

    private void ChangeAdvertisements()
    {
        (m_Game.Rewarded, m_Game.Interstitial) = (Pick(Enum.GetValues<AdScript>()), Pick(Enum.GetValues<AdScript>()));
        Note($"rewarded views: {m_Game.Rewarded}, interstitials: {m_Game.Interstitial}");
    }

    private void ChangeVariant()
    {
        // The newer tests have more features to get in each other's way.
        var variant = Pick([.. Variant.All.Skip(Chance(0.4f) ? Variant.All.Count * 2 / 3 : 0)]);
        Note($"restart under variant {variant}");
        m_Variant = variant;
        m_Game.ForceVariant(variant.Date, variant.Index);
        FinishStartUp();
    }

    private void Minimise()
    {
        var span = PickSpan();
        Note($"minimise for {span}");
        m_Game.Suspend(span);
    }

    private void SetClock()
    {
        var now = m_Game.Clock.GetUtcNow();
        // Three seconds before the next midnight in UTC: from 28 March, 12:00 it gives 28 March,
        // 23:59:57. A short wait then crosses into the new day.
        var lastSeconds = new DateTimeOffset(now.Date.AddDays(1), TimeSpan.Zero).AddSeconds(-3);
        var time = Pick([now + PickSpan(), now - PickSpan(), lastSeconds]);
        Note($"set the clock to {time:u}");
        m_Game.Clock.AdjustTime(time);
        m_Game.Step();
    }

    private void Restart() => StartAgain("restart", m_Game.Restart);

    private void Crash() => StartAgain("crash", m_Game.CrashAndRestart);

    private void StartAgain(string how, Action start)
    {
        Note(how);
        // Gold and gift are read before the start, as the comparison needs the state that was left
        // behind.
        var gold = m_Game.Player.money;

        // The gift of a win whose Next was not pressed was saved with the win, so a crash keeps it as a quit does.
        var gift = m_Game.Flow.LevelGiftDue;
        start();
        FinishStartUp();
        // Exact both ways: 100 gold with a gift of 20 must come back as 120, neither lost nor paid
        // twice, unless the cap cuts it.
        Assert.True(
            m_Game.Player.money == Math.Min(gold + gift, PlayerSecret.MaxPlausibleGold),
            $"Gold went from {gold} to {m_Game.Player.money}, with a gift of {gift} owed.");
    }

    // The variant has set the switches by now, and the first level is still waiting for the remote values.
    private void FinishStartUp()
    {
        // Each start sets the switches anew, so the features have to be put back every time.
        m_Features.ForEach(feature => feature.SwitchOn(m_Game.Switches));
        m_Game.WaitUntil(() => m_Game.Flow.IsLevelInPlay);
    }

    /// <summary>
    /// In minutes, from six seconds to 366 days.
    /// </summary>
    private TimeSpan PickSpan() =>
        TimeSpan.FromMinutes(Pick([0.1, 2, 2, 10, 70, 70, 24 * 60, 24 * 60, 31 * 24 * 60, 366 * 24 * 60]));

    private void Note(string action) => m_Diary.Add($"{m_Diary.Count}: {action}");

    private bool Chance(float share) => m_Random.NextSingle() < share;

    /// <summary>
    /// An empty list throws.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> items) => items[m_Random.Next(items.Count)];

    private T PickWeighted<T>(IReadOnlyList<T> items, Func<T, double> weightOf)
    {
        // Takes the weights off one by one until nothing is left: with the habits, 420 less 400 is
        // 20, less 40 is below zero, so DoubleClick is chosen. The last item catches a remainder
        // left by rounding.
        var rest = m_Random.NextDouble() * items.Sum(weightOf);
        return items.FirstOrDefault(item => (rest -= weightOf(item)) <= 0, items[^1]);
    }
}
