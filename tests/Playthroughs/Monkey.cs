using Kavro.Platform.Input;

namespace Kavro.Tests.Playthroughs;

/// <summary>A player with no plan. The seed settles the save, the variant and every action, so a failure repeats.</summary>
public sealed partial class Monkey : IDisposable
{
    private static readonly int[] s_Levels = [1, 2, 3, 5, 5, 10, 10, 14, 15, 16, 20, 25, 30, 60, 200, 3005];
    private static readonly long[] s_Purses = [0, 100, 1000, 50000];

    private readonly Random m_Random;
    private readonly TestGame m_Game;
    private readonly Invariants m_Invariants;
    private readonly (int Weight, Action Act)[] m_Habits;
    private readonly List<string> m_Diary = [];

    public Monkey(int seed)
    {
        m_Random = new Random(seed);
        m_Game = new TestGame { HasAds = Chance(0.6f) };
        Dice.Seed(seed);
        m_Game.Launch();

        // Every third monkey plays the game as it ships.
        if (seed % 3 != 0)
            ChangeVariant();
        m_Game.StartAt(Pick(s_Levels), Pick(s_Purses));
        Note($"start with{(m_Game.HasAds ? "" : "out")} advertisements: {m_Game.Describe()}");

        m_Invariants = new Invariants(m_Game);
        m_Habits =
        [
            (400, ClickControl), (40, DoubleClick), (130, TapTube), (40, ClickAnywhere), (30, DragBall), (25, DragAnywhere),
            (15, HoldAndWait), (15, TurnWheel), (20, Type), (130, Wait), (70, PlayWell), (20, ChangeAdvertisements),
            (12, Minimise), (8, SetClock), (4, Restart), (4, Crash), (1, ChangeVariant), (8, CallTheBot),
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
            var diary = string.Join('\n', m_Diary.TakeLast(25));
            throw new InvalidOperationException($"{m_Diary[0]}\n...\n{diary}\nNow: {m_Game.Describe()}", error);
        }
    }

    private void CallTheBot()
    {
        Note("call the bot");
        (m_Game.Rewarded, m_Game.Interstitial) = (AdScript.Watched, AdScript.Watched);
        do
        {
            m_Game.GetToBoard(playBonus: true);
            m_Game.PutBallBack();
            m_Game.Wait(2.5f);
        }
        while (!m_Game.IsBoardOpen);

        m_Invariants.Check();
        if (!m_Game.Board.IsSelectingBall)
            m_Invariants.CheckAtRest();
        m_Game.WinFromAnywhere();
    }

    private void PlayWell()
    {
        var isReady = m_Game.IsBoardOpen && !m_Game.Switches.isLockClick && !m_Game.Switches.isRemoveTubeComplete;
        if (!isReady)
        {
            ClickControl();
            return;
        }

        m_Game.PutBallBack();
        m_Game.WaitForBoard();
        if (m_Game.FindSolution() is null)
            return;

        var movesShort = Chance(0.6f) ? 0 : m_Random.Next(1, 8);
        Note($"play up to {movesShort} moves from the win");
        m_Game.PlayBoard(movesShort: movesShort);
    }

    private void Wait()
    {
        var seconds = Pick([0.05f, 0.2f, 0.2f, 0.5f, 0.5f, 1, 1, 3]) * (0.5f + m_Random.NextSingle());
        Note($"wait {seconds:0.00} s");
        m_Game.Wait(seconds);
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
        m_Game.ForceVariant(variant.Date, variant.Index);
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
        var lastSeconds = new DateTimeOffset(now.Date.AddDays(1), TimeSpan.Zero).AddSeconds(-3);
        var time = Pick([now + PickSpan(), now - PickSpan(), lastSeconds]);
        Note($"set the clock to {time:u}");
        m_Game.Clock.AdjustTime(time);
        m_Game.Step();
    }

    private void Restart()
    {
        Note("restart");
        var gold = m_Game.Player.money;
        m_Game.Restart();
        Assert.True(m_Game.Player.money >= gold, $"Gold fell from {gold} to {m_Game.Player.money}.");
    }

    private void Crash()
    {
        Note("crash");
        m_Game.CrashAndRestart();
    }

    private TimeSpan PickSpan() => TimeSpan.FromMinutes(Pick([0.1, 2, 2, 10, 70, 70, 24 * 60, 24 * 60, 31 * 24 * 60, 366 * 24 * 60]));

    private void Note(string action) => m_Diary.Add($"{m_Diary.Count}: {action}");

    private bool Chance(float share) => m_Random.NextSingle() < share;

    private T Pick<T>(IReadOnlyList<T> items) => items[m_Random.Next(items.Count)];

    private T PickWeighted<T>(IReadOnlyList<T> items, Func<T, double> weightOf)
    {
        var rest = m_Random.NextDouble() * items.Sum(weightOf);
        return items.FirstOrDefault(item => (rest -= weightOf(item)) <= 0, items[^1]);
    }
}
