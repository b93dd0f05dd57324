namespace Kavro.Meta.LevelRace;

// The deadline and the turn of the day, both by the device's clock.
public sealed partial class LevelRaceController
{
    private DateTime m_Today;

    private static TimeSpan TimeLimit => TimeSpan.FromHours(Config.timeLimit);

    private static bool WasJoinedToday => !StoredTime.IsOtherDay(JoinedAt(), Machine.Now);

    /// <summary>Also ends a race whose time is up, so that nobody sees one that has outrun its deadline.</summary>
    public TimeSpan CalculateLevelRaceTimePassed()
    {
        // In UTC, or daylight saving would add an hour to the race or take one away.
        var passed = Machine.UtcNow - Machine.ToUtc(JoinedAt());
        if (PlayerData.isInLevelRace && passed >= TimeLimit)
            EndRace();
        return passed;
    }

    public TimeSpan CalculateLevelRaceTimeLeft() => TimeLimit - CalculateLevelRaceTimePassed();

    public string GetTimerText() => TimeLeft.Full(CalculateLevelRaceTimeLeft());

    /// <summary>A race uses up the day on which it was joined, and no other.</summary>
    public void CheckTodayRaceFinished()
    {
        if (WasJoinedToday)
            CalculateLevelRaceTimePassed();

        PlayerData.hasLevelRaceFinishedToday = WasJoinedToday && !PlayerData.isInLevelRace;
        if (PlayerData.hasLevelRaceFinishedToday)
            GroupScreen.ScreenHome.CheckActiveLevelRace();
    }

    public void CheckYesterdayRaceFinished()
    {
        if (!WasJoinedToday)
            CalculateLevelRaceTimePassed();
    }

    /// <summary>Shows the result of a race that ended while the game was closed, or whose prize was left unclaimed.</summary>
    public void CheckRaceFinishedOffline()
    {
        CheckYesterdayRaceFinished();
        CheckTodayRaceFinished();
        if (IsResultDue)
            OnRaceFinished(isHaveDelay: false);
    }

    // A race joined later than now was joined while the clock was ahead, and it has gone back since. However long the race
    // really ran, it cannot still be running: it counts as joined one time limit ago, so it ends and is judged at its deadline,
    // and turning the clock back never stops the bots.
    private static DateTime JoinedAt()
    {
        var player = PlayerData;
        var now = Machine.UtcNow;
        if (StoredTime.IsAhead(Machine.ToUtc(player.lastTimeStartLevelRace), now))
            player.lastTimeStartLevelRace = Machine.ToLocal(now - TimeLimit);
        return player.lastTimeStartLevelRace;
    }

    // The one way out of a race, whoever notices first.
    private static void EndRace()
    {
        var player = PlayerData;
        player.isInLevelRace = false;
        player.shouldLevelRaceFinishedShowResult = true;
        player.hasLevelRaceFinishedShowResult = false;
        player.hasLevelRaceFinishedToday = WasJoinedToday;
        GroupScreen.ScreenHome.CheckActiveLevelRace();
    }

    private void CheckNewDay()
    {
        m_Today = Machine.Now.Date;
        PlayerData.IsNewDay(shouldSetNewDay: true);
    }

    private void BeginDay()
    {
        // A result that nobody came to see expires. A prize that was shown does not.
        var player = PlayerData;
        if (IsResultWaiting)
            player.currentLevelRacePrize = 0;

        player.shouldLevelRaceFinishedShowResult = player.hasLevelRaceFinishedShowResult = false;
        player.hasShowLevelRaceStartEndgameToday = player.hasShowLevelRacePopupToday = false;
        Game.levelSinceLevelRaceFinishedShowResult = 0;

        CheckYesterdayRaceFinished();
        CheckTodayRaceFinished();
        GroupScreen.ScreenHome.CheckActiveLevelRace();
        if (player.isInLevelRace)
        {
            Popup.ShowGroupRacing();
            Popup.Show();
        }
    }

    private IEnumerable<Wait> CountdownNewDay()
    {
        while (true)
        {
            // The date is read afresh, since a sleeping computer counts no seconds.
            if (Machine.Now.Date != m_Today)
                CheckNewDay();

            if (PlayerData.isInLevelRace || IsResultWaiting)
            {
                GroupScreen.ScreenHome.UpdateTxtLevelRaceTimer();
                Popup.UpdateTxtRacingTimer();
                if (IsResultWaiting && Popup.Object.IsActive)
                    OnRaceFinished(isHaveDelay: false);
            }

            yield return Wait.RealSeconds(1);
        }
    }
}
