/*
 * Runs the tutorial overlay beside the game bar whose buttons it holds back. The constructor puts
 * both into one game for each test, and Dispose ends it. The tests start, advance and stop
 * tutorials, then read the step number from the game's switches and the visible texts through
 * Shown.
 */
using Kavro.LevelFlow.Bars;
using Kavro.LevelFlow.Tutorial;

namespace Kavro.Tests.LevelFlow.Tutorial;

public sealed class TutorialSpriteTests : IDisposable
{
    private readonly TutorialSprite m_Tutorial = TutorialSprite.Build();
    private readonly GroupGamePlayUI m_Bar = GroupGamePlayUI.Build(hasHomeScreen: true);
    private readonly TestGame m_Game;

    public TutorialSpriteTests() => m_Game = TestGame.Empty(m_Bar, m_Tutorial);

    private int StepNumber => m_Game.Switches.tutorialStep;

    /// <summary>
    /// Reads the terms of the steps found at the moment of the call, so a step left showing would
    /// appear as an extra entry.
    /// </summary>
    private IEnumerable<string?> Shown => m_Tutorial.Object.FindAll<TutorialStep>().Select(step => step.TutorialText.Term);

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void OnlyOneStepShowsAtATimeTheBombTutorialIncluded()
    {
        // The bomb tutorial runs first, so that anything it leaves behind would show up beside the
        // first step below.
        m_Tutorial.StartTutorialBombMode();
        m_Tutorial.StopTutorial();

        m_Tutorial.StartTutorial(0, 0);
        Assert.Equal(["Tutorial.Pick"], Shown);
        m_Tutorial.IncreaseTutorialStep();
        Assert.Equal(["Tutorial.Drop"], Shown);
        Assert.Equal(2, StepNumber);

        m_Tutorial.StopTutorial();
        Assert.Equal((false, 0), (m_Tutorial.IsLive, StepNumber));
    }

    [Fact]
    public void TheLockTutorialKeepsTheButtonsAwayUntilThreeSecondsAfterItsLastRun()
    {
        m_Tutorial.StartTutorialLockMode(0);
        m_Tutorial.StopTutorial();
        m_Tutorial.StartTutorialLockMode(0);
        m_Tutorial.IncreaseTutorialStep();
        // Four seconds outlast the three-second delay begun by the first stop, which must not
        // disturb the second run.
        m_Game.Wait(4);
        Assert.Equal(["Tutorial.Lock"], Shown);

        m_Tutorial.StopTutorial();
        // The delay counts from this last stop: at 2.9 seconds the button is still away, at 3.1 it
        // is back.
        m_Game.Wait(2.9f);
        Assert.False(TestGame.CanClick(m_Bar.buttonReplay));
        m_Game.Wait(0.2f);
        Assert.True(TestGame.CanClick(m_Bar.buttonReplay));
    }

    [Fact]
    public void EveryTextFitsInEveryLanguage()
    {
        // Every member is switched on at once, so that texts of steps that would normally be
        // hidden are checked too. The list is complete before the first one is switched on.
        m_Tutorial.Object.Subtree().ToList().ForEach(member => member.SetActive(true));
        foreach (var language in Terms.Languages)
        {
            m_Game.SwitchLanguage(language);
            m_Game.Step();
            m_Game.Render().Dispose();
            Assert.Empty(TestGame.Flaws());
            Assert.Empty(Terms.Missing);
        }
    }
}
