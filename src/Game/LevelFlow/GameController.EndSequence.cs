namespace Kavro.LevelFlow;

// From the win to the end screen's buttons, with the interstitial wherever the advertisement policy puts it.
public sealed partial class GameController
{
    private Routine? m_EndSequence;

    /// <summary>Counts the starts, so that a callback from the last level's ending can tell that it comes too late.</summary>
    private int m_StartCount;

    /// <summary>The interstitial, if one is due, comes between the confetti and the end screen.</summary>
    public IEnumerable<Wait> DONewSFAEndgameRule(bool isActiveLeaderboard)
    {
        Game.isInSFAv3 = false;
        var isAdDue = IsCanShowFullAds();
        if (isAdDue && Game.isHavePolicyAdsVer3)
        {
            foreach (var wait in SFAEndgameV3(isActiveLeaderboard))
                yield return wait;
            yield break;
        }

        if (isAdDue)
            yield return Wait.Seconds(1.5f);
        if (isActiveLeaderboard)
            ShowTrophies();

        if (isAdDue)
            TakeAdBreak(Finish);
        else
            Finish();

        void Finish()
        {
            OnLevelRaceLevelFinished();
            EventController.RaiseEvent(EventList.GamePlay.SHOW_RATE);
            groupGameOver.Show();
            CheckLevelRaceOnEndgame();
        }
    }

    /// <summary>
    /// The third policy: every popup that the win brings goes first, one after another, and the interstitial last.
    /// </summary>
    public IEnumerable<Wait> SFAEndgameV3(bool isActiveLeaderboard)
    {
        Game.isInSFAv3 = true;
        OnLevelRaceLevelFinished();
        CheckLevelRaceOnEndgame();
        EventController.RaiseEvent(EventList.GamePlay.SHOW_RATE);
        yield return Wait.Seconds(0.1f);

        GoLast();

        // A popup can still join the queue while another is open, and would be lost behind the last action.
        void GoLast()
        {
            if (ActionBeforeAdsBreak.listInfo.Count == 0)
            {
                m_EndSequence = StartRoutine(ShowEndGameAdsPolicyV3(isActiveLeaderboard));
                return;
            }

            ActionBeforeAdsBreak.AddInfo(GoLast, 0);
            ActionBeforeAdsBreak.DoAction();
        }
    }

    public IEnumerable<Wait> ShowEndGameAdsPolicyV3(bool isActiveLeaderboard)
    {
        // Nothing runs the queue after this, so whatever comes up from now on has to show itself at once.
        Game.isInSFAv3 = false;
        IsEndAdPending = true;
        groupGameOver.Show();
        confetti.StartEffect();
        if (isActiveLeaderboard)
            ShowTrophies();
        yield return Wait.Seconds(2);

        TakeAdBreak(() =>
        {
            IsEndAdPending = false;
            groupGameOver.ShowGroupButton();
        });
    }

    private void PresentWin(bool isActiveLeaderboard)
    {
        if (Game.isInChallengeMode)
        {
            Report(new ChallengeLevelComplete($"{Game.challengeModeLevel}"));
            groupGameOverChallengeMode.Show();
        }
        else if (Game.isNewSFAEndgameRule && PlayerSecret.level > 1)
        {
            if (IsCanShowFullAds())
                confetti.StopEffect(false);
            GroupGamePlayUi.TweenPannelTop(false, UntilNextStart(() =>
            {
                GroupGamePlayUi.SetActiveTopButton(false);
                m_EndSequence = StartRoutine(DONewSFAEndgameRule(isActiveLeaderboard));
            }));
        }
        else
        {
            groupGameOver.Show();

            // Watching it now starts the cool-down, so that Next brings no second one.
            if (Game.isKeepWatchingAdInGameOver && IsCanShowFullAds())
                GroupPopup.PopupWatchAds.Show();
        }
    }

    private void ShowTrophies() => groupGameOver.ShowPanelLeaderBoardEndgame(m_Trophies);

    /// <param name="onOver">Runs whether or not there was an interstitial to show in the end.</param>
    private void TakeAdBreak(Action onOver)
    {
        confetti.StopEffect(false);
        Pool.Get<GroupAdsLoading>().Show(UntilNextStart(() =>
        {
            var isShown = ServicesController.ShowFullAdsWithTime(Game.DelayInterstitial, UntilNextStart(onOver), () =>
            {
                Report(new SfaPosition("next_endgame"));
                Log.Info("canShowCallback");
            });
            if (isShown)
                PlayerSecret.IncreaseNumberInterShow(1);
        }));
    }

    private Action UntilNextStart(Action action)
    {
        var start = m_StartCount;
        return () =>
        {
            if (start == m_StartCount)
                action();
        };
    }

    private void StopEndSequence()
    {
        m_StartCount++;
        m_EndSequence?.Stop();
        ActionBeforeAdsBreak.listInfo.Clear();
        Game.isInSFAv3 = IsEndAdPending = m_IsNextDue = false;
    }
}
