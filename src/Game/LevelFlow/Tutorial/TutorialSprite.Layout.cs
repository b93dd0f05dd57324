/*
 * Builds the tutorial levels that TutorialSprite picks from: by tap, by drag, lock and bomb. A
 * level's number is its place in its list and a step's number its place among the arguments, both
 * from 0: by tap, level 0 step 1 is Tutorial.Drop on tube 0.
 */
using static Kavro.LevelFlow.Tutorial.TutorialStep;

namespace Kavro.LevelFlow.Tutorial;

public sealed partial class TutorialSprite
{
    /// <summary>A canvas, switched off. The tube numbers are those of the tutorial boards in the configuration.</summary>
    public static TutorialSprite Build()
    {
        List<TutorialLevel> byTap =
        [
            TutorialLevel.Build(Tap(1, "Tutorial.Pick"), Tap(0, "Tutorial.Drop")),
            TutorialLevel.Build(Say("Tutorial.Rule")),
        ];
        // Must match byTap level for level, since listTutorial swaps the lists under the same
        // level number. Steps may differ: one drag replaces two taps.
        List<TutorialLevel> byDrag =
        [
            TutorialLevel.Build(Drag(1, 0, "Tutorial.Drag")),
            TutorialLevel.Build(Say("Tutorial.Rule")),
        ];
        var locks = TutorialLevel.Build(Tap(3, "Tutorial.Key"), Tap(1, "Tutorial.Lock"));
        var bombs = TutorialLevel.Build(SayBelow("Tutorial.Bomb"));

        return new SceneObject("Tutorial", [.. byTap.Concat(byDrag).Select(level => level.Object), locks, bombs])
            .With(new UiCanvas { SortingOrder = Layers.Tutorial }).Inactive()
            .Attach(new TutorialSprite
            {
                listTutorialOld = byTap,
                listTutorialWithDrag = byDrag,
                listTutorialLockMode = [locks],
                listTutorialBombMode = [bombs],
                listLockModeTutTrans = [.. locks.ListStep.Select(step => step.Transform)],
            });
    }
}
