/*
 * Holds the steps of one tutorial level and, on StartTutorial, switches on the level and the step
 * whose index matches.
 */
namespace Kavro.LevelFlow.Tutorial;

/// <summary>The steps of one tutorial level, in order.</summary>
public sealed class TutorialLevel : BaseBehaviour
{
    public List<TutorialStep> ListStep => SingleCreateIfNotExist(() => Object.FindAll<TutorialStep>(includeInactive: true));

    public static TutorialLevel Build(params ReadOnlySpan<SceneObject> steps) =>
        new TutorialLevel().OnObject("Tutorial Level", steps).Stretch().Hidden();

    public void StartTutorial(int step)
    {
        Object.SetActive(true);
        // An index outside the list matches no step: the level is then on with all its steps off.
        foreach (var (index, member) in ListStep.Index())
            member.Object.SetActive(index == step);
    }

    public void StopTutorial() => Object.SetActive(false);

    protected override void OnCreate() => ListStep.ForEach(step => step.TweenHand());
}
