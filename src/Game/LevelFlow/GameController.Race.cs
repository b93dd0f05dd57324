using Kavro.Meta.LevelRace;

namespace Kavro.LevelFlow;

// What a won level means to the level race.
public sealed partial class GameController
{
    /// <summary>The level index at which the race introduces itself.</summary>
    public const int FirstRaceLevel = 15;

    private static bool IsRaceOpen => Game.isHaveLevelRace && PlayerSecret.level >= FirstRaceLevel;

    /// <summary>A special level, or a level won for the first time, counts in the race.</summary>
    private static bool IsRaceLevel => IsRaceOpen && (Game.IsInBonusLevel || PlayerSecret.isCompleteNewLevel);

    public void OnLevelRaceLevelFinished()
    {
        if (!IsRaceOpen)
            return;

        Game.levelSinceLevelRaceFinishedShowResult++;
        if (IsRaceLevel)
            Controllers.Get<LevelRaceController>().OnLevelFinished();
    }

    /// <summary>
    /// Counts the win in the race with the rest of the win, although the race shows it on the end screen. Only the newer end
    /// sequence brings the race's screen.
    /// </summary>
    private void CountRaceLevel()
    {
        if (IsRaceLevel && Game.isNewSFAEndgameRule)
            Controllers.Get<LevelRaceController>().CountWonLevel();
    }

    /// <summary>Invites the player to race: the first time races open, and then after the first win of a day.</summary>
    public void CheckLevelRaceOnEndgame()
    {
        if (!IsRaceOpen)
            return;

        if (PlayerSecret is { isLevelRaceFirstTime: true, hasShowLevelRaceStartFirstTime: false })
        {
            Game.isLockClick = true;
            Tween.After(0, () =>
            {
                Invite();
                PlayerSecret.hasShowLevelRaceStartFirstTime = true;
                Game.isLockClick = false;
            }).BoundTo(Object);
        }
        else if (PlayerSecret is { hasLevelRaceFinishedToday: false, hasShowLevelRaceStartEndgameToday: false, isInLevelRace: false }
            && Game.levelSinceLevelRaceFinishedShowResult == 1)
        {
            Invite();
        }

        void Invite()
        {
            CheckShowPopupLevelRace(0);
            PlayerSecret.hasShowLevelRaceStartEndgameToday = true;
        }
    }

    public void CheckShowPopupLevelRace(float delay)
    {
        if (Game.isInSFAv3)
            ActionBeforeAdsBreak.AddInfo(Offer, delay);
        else
            Offer();

        void Offer()
        {
            GroupPopup.PopupLevelRace.ShowGroupStart();
            GroupPopup.PopupLevelRace.Show();
        }
    }
}
