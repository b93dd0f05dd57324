using static Kavro.LevelFlow.Tutorial.TutorialStep;

namespace Kavro.LevelFlow.Tutorial;

public sealed partial class TutorialSprite
{
    /// <summary>A canvas, switched off. The tube numbers are those of the tutorial boards in the configuration.</summary>
    public static TutorialSprite Build()
    {
        List<TutorialLevel> byTap =
        [
            TutorialLevel.Build(Tap(1, "tutorial.pick"), Tap(0, "tutorial.drop")),
            TutorialLevel.Build(Say("tutorial.rule")),
        ];
        List<TutorialLevel> byDrag =
        [
            TutorialLevel.Build(Drag(1, 0, "tutorial.drag")),
            TutorialLevel.Build(Say("tutorial.rule")),
        ];
        var locks = TutorialLevel.Build(Tap(3, "tutorial.key"), Tap(1, "tutorial.lock"));
        var bombs = TutorialLevel.Build(SayBelow("tutorial.bomb"));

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
