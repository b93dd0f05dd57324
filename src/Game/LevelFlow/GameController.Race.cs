using Kavro.Meta.LevelRace;

namespace Kavro.LevelFlow;

// What a won level means to the level race.
public sealed partial class GameController
{
    /// <summary>The level index at which the race introduces itself.</summary>
    public const int FirstRaceLevel = 15;

    private static bool IsRaceOpen => Game.isHaveLevelRace && PlayerSecret.level >= FirstRaceLevel;

    public void OnLevelRaceLevelFinished()
    {
        if (!IsRaceOpen)
            return;

        Game.levelSinceLevelRaceFinishedShowResult++;
        if (Game.IsInBonusLevel || PlayerSecret.isCompleteNewLevel)
            Controllers.Get<LevelRaceController>().OnLevelFinished();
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
