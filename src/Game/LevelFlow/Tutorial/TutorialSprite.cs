namespace Kavro.LevelFlow.Tutorial;

/// <summary>Shows one step of a tutorial over the board. The level flow decides which, and when it is done.</summary>
public sealed partial class TutorialSprite : BaseBehaviour
{
    private const float RestoreDelay = 3;

    public required List<TutorialLevel> listTutorialOld;
    public required List<TutorialLevel> listTutorialWithDrag;
    public required List<TutorialLevel> listTutorialLockMode;
    public required List<TutorialLevel> listTutorialBombMode;
    public int currentTutorialLevel;
    public int currentTutorialStep;

    /// <summary>The parts of the lock tutorial that shrink with the board on a tall screen.</summary>
    public required List<Transform> listLockModeTutTrans;

    private readonly List<SceneObject> m_buttonsToDisable = [];
    private bool m_isLockMode;
    private bool m_IsInTutorial;

    public List<TutorialLevel> listTutorial => Game.isHaveDragToMoveBall ? listTutorialWithDrag : listTutorialOld;

    private static Game Game => Pool.Get<Game>();

    private string ActiveButtonsId => $"TweenActiveButton{Object.Id}";

    public void StartTutorial(int level, int step)
    {
        m_isLockMode = false;
        Game.tutorialStep = step + 1;
        (currentTutorialLevel, currentTutorialStep) = (level, step);
        Show(listTutorial[level], step);
    }

    public void StartTutorialLockMode(int step)
    {
        // Only the bar in force is switched on.
        if (m_buttonsToDisable.Count == 0 && Scene.Find<GroupGamePlayUI>() is { } bar)
            m_buttonsToDisable.Add(bar.topButton);

        m_isLockMode = true;
        Game.tutorialStep = step + 1;
        currentTutorialStep = step;
        ActiveButtons(false, 0);
        Show(listTutorialLockMode[0], step);
    }

    public void StartTutorialBombMode() => Show(listTutorialBombMode[0], 0);

    public void IncreaseTutorialStep()
    {
        if (m_isLockMode)
        {
            Log.Info("step lock mode 2");
            StartTutorialLockMode(currentTutorialStep + 1);
        }
        else
        {
            StartTutorial(currentTutorialLevel, currentTutorialStep + 1);
        }
    }

    public void StopTutorial()
    {
        if (m_IsInTutorial)
        {
            m_IsInTutorial = false;
            ActiveButtons(true, RestoreDelay);
        }

        Object.SetActive(false);
        HideAllLevels();
        Game.tutorialStep = 0;
    }

    /// <summary>Restores or hides the blocks that the lock tutorial keeps out of the way, after a delay in real seconds.</summary>
    public void ActiveButtons(bool isActive, float delay)
    {
        Log.Info("-------------ActiveButtons");
        Tween.Kill(ActiveButtonsId);
        Tween.After(delay, () => m_buttonsToDisable.ForEach(Apply)).WithId(ActiveButtonsId);

        void Apply(SceneObject block)
        {
            if (block.FindAbove<GroupGamePlayUI>() is { } bar && block == bar.topButton.Object)
                bar.SetActiveTopButton(isActive);
            else
                block.SetActive(isActive);
        }
    }

    /// <summary>There is nothing to prepare: <see cref="Build"/> lays every step out.</summary>
    public void SetupTutorial() { }

    private void Show(TutorialLevel level, int step)
    {
        Object.SetActive(true);
        HideAllLevels();
        level.StartTutorial(step);
        m_IsInTutorial = true;
    }

    private void HideAllLevels() => Object.FindAll<TutorialLevel>(includeInactive: true).ForEach(level => level.StopTutorial());
}
