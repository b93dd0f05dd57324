/*
 * Checks the life of scene objects: the order in which components are called, routines, cloning
 * and layout. Many tests build objects around a Probe, which writes its callbacks to Calls and can
 * run a hook inside OnCreate or OnDisable. They switch objects on and off, let frames pass with
 * Step and compare the list. Holder carries the kinds of collections that cloning copies, shares
 * or refuses.
 */
namespace Kavro.Tests.Platform.Scenes;

public sealed class SceneTests
{
    [Fact]
    public void AComponentIsCreatedWhenFirstActiveAndDestroyedAtTheEndOfTheFrame()
    {
        var probe = new Probe();
        var parent = new SceneObject("Parent", probe.OnObject("Child")).Inactive();
        using var game = TestGame.Empty(parent);
        Assert.Empty(probe.Calls);

        parent.SetActive(true);
        game.Step();
        parent.SetActive(false);
        game.Step();
        parent.SetActive(true);
        // Destruction waits for the end of the frame, so the component still gets one more update
        // before disable and destroy. It was started earlier, so being switched on again brings
        // enable without a second start.
        parent.Destroy();
        Assert.False(probe.IsDestroyed);
        game.Step(2);

        Assert.Equal("create enable start update disable enable update disable destroy", string.Join(' ', probe.Calls));
        Assert.Empty(Scene.Objects);
    }

    [Fact]
    public void AComponentThatSwitchesItselfOffWhileBeingCreatedStartsOnlyWhenBackOn()
    {
        var (gate, child) = (new Probe(), new Probe());
        // The gate goes off inside its own OnCreate, so it is not enabled and the child is not
        // even created. Coming back on must not run OnCreate again, or the hook would switch the
        // gate off once more.
        gate.Created = () => gate.Object.SetActive(false);
        using var game = TestGame.Empty(gate.OnObject("Gate", child.OnObject("Child")));
        Assert.Equal(["create"], gate.Calls);
        Assert.Empty(child.Calls);

        gate.Object.SetActive(true);
        game.Step();
        Assert.Equal(["create", "enable", "start", "update"], child.Calls);
    }

    [Fact]
    public void AChildThatItsParentRearrangesWhileSwitchingIsNotForgotten()
    {
        var (parent, hidden, moved) = (new Probe(), new Probe(), new Probe());
        // Both hooks change the parent's children in the middle of its own switch. The moved child
        // leaves while the parent is being created and must still go live as a root; the hidden
        // one goes off while the parent is being disabled and must hear that exactly once.
        parent.Created = () => moved.Object.SetParent(null);
        parent.Disabled = () => hidden.Object.SetActive(false);
        using var game = TestGame.Empty(parent.OnObject("Parent", hidden.OnObject("Hidden"), moved.OnObject("Moved")));
        Assert.True(moved.IsLive);

        hidden.Calls.Clear();
        parent.Object.SetActive(false);
        game.Step();
        Assert.Equal(["disable"], hidden.Calls);
    }

    [Fact]
    public void AStoppedRoutineCleansUpEvenWhenItStopsItself()
    {
        var probe = new Probe();
        using var game = TestGame.Empty(probe.OnObject("Host"));
        var cleanUps = 0;
        IEnumerable<Wait> Hold(Action? midway)
        {
            try
            {
                yield return Wait.NextFrame;
                midway?.Invoke();
                yield return Wait.Seconds(10);
            }
            finally
            {
                cleanUps++;
            }
        }

        probe.StartRoutine(Hold(null));
        probe.StartRoutine(Hold(() => probe.Object.SetActive(false)));
        game.Step();
        // One routine was waiting when the host went off, the other was in the middle of its own
        // step. A count of exactly 2 rules out a finally block that was skipped as well as one
        // that ran twice.
        Assert.Equal(2, cleanUps);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        var after = new Probe();
        using var game = TestGame.Empty();
        var failing = new Probe { Created = () => throw new InvalidOperationException("broken") };
        // The failing component stands first, so the second is enabled only if the exception is
        // kept from its neighbours.
        game.ExpectError("broken", () => Scene.Add(new SceneObject("Both").With(failing, after)));
        Assert.Contains("enable", after.Calls);
    }

    [Fact]
    public void RoutinesKeepTheirOwnClockAndEndWithTheirObject()
    {
        var probe = new Probe();
        using var game = TestGame.Empty(probe.OnObject("Host"));
        var done = new List<string>();
        IEnumerable<Wait> Mark(Wait wait, string name)
        {
            yield return wait;
            done.Add(name);
        }

        Time.Scale = 0.5f;
        probe.StartRoutine(Mark(Wait.Seconds(1), "scaled"));
        probe.StartRoutine(Mark(Wait.RealSeconds(1), "real"));
        probe.StartRoutine(Mark(Wait.RealSeconds(3), "cut short"));
        // At half speed a scaled second lasts two real ones, so after 1 s just "real" is done and
        // after 2 s "scaled" follows. Switching the host off then ends the 3 s routine, and the
        // last wait runs to 4 s to show that switching it on does not revive it.
        game.Wait(1);
        Assert.Equal(["real"], done);
        game.Wait(1);
        probe.Object.SetActive(false);
        probe.Object.SetActive(true);
        game.Wait(2);
        Assert.Equal(["real", "scaled"], done);
    }

    [Fact]
    public void ACloneRepointsInnerReferencesSharesOuterOnesAndTakesNoListeners()
    {
        var (inner, outer) = (new SceneObject("Inner"), new SceneObject("Outer"));
        var template = new Probe { Links = [inner, outer], Created = () => Assert.Fail("The listener was copied.") }
            .OnObject("Template", inner);
        using var game = TestGame.Empty(outer);

        // Inner lies within the template, so the copy's link points to its own child; outer lies
        // outside and stays shared. The clone goes live under outer, where a copied Created hook
        // would be called.
        var copy = template.Clone(outer);

        Assert.Equal([copy.Object.Children[0], outer], copy.Links);
        Assert.Equal([inner, outer], template.Links);
    }

    [Fact]
    public void ACloneCopiesMapsAndTheListsInsideThemAndSharesWhatCannotChange()
    {
        var (inner, outer) = (new SceneObject("Inner"), new SceneObject("Outer"));
        var template = new Holder { Map = { [inner] = [inner, outer] }, Art = [outer] }.OnObject("Template", inner);
        using var game = TestGame.Empty(outer);

        var copy = template.Clone(outer);

        // Both the key and the list under it point to the copied child, while the template's list
        // stays as it was, so the list itself was copied too.
        var (key, links) = Assert.Single(copy.Map);
        Assert.Equal([copy.Object.Children[0], copy.Object.Children[0], outer], [key, .. links]);
        Assert.Equal([inner, outer], template.Map[inner]);
        Assert.Same(template.Art, copy.Art);
    }

    // Each would be shared by the clone and its template, so that a change to one shows in the other.
    [Theory]
    [InlineData("Collection`1")]
    [InlineData("HashSet`1")]
    [InlineData("Queue`1")]
    [InlineData("Stack`1")]
    [InlineData("LinkedList`1")]
    [InlineData("SortedSet`1")]
    [InlineData("an iterator")]
    [InlineData("a running iterator")]
    public void ACloneRefusesACollectionThatItCannotCopy(string kind)
    {
        var (inner, outer) = (new SceneObject("Inner"), new SceneObject("Outer"));
        var template = new Holder().OnObject("Template", inner);
        using var game = TestGame.Empty(outer);
        SceneObject[] items = [inner, outer];
        template.Other = kind switch
        {
            "Collection`1" => new System.Collections.ObjectModel.Collection<SceneObject>([.. items]),
            "HashSet`1" => new HashSet<SceneObject>(items),
            "Queue`1" => new Queue<SceneObject>(items),
            "Stack`1" => new Stack<SceneObject>(items),
            "LinkedList`1" => new LinkedList<SceneObject>(items),
            "SortedSet`1" => new SortedSet<SceneObject>(items, Comparer<SceneObject>.Create((a, b) => string.CompareOrdinal(a.Name, b.Name))),
            _ => Each(items),
        };
        // Leaves Other empty, so that the enumerator in Steps is what has to be refused.
        if (kind == "a running iterator")
            (template.Steps, template.Other) = (template.Other.GetEnumerator(), null);

        var error = Assert.Throws<NotSupportedException>(() => template.Clone(outer));
        // Just the two iterator cases begin with a small a; their error names Each, the method
        // behind them.
        Assert.Contains(kind.StartsWith('a') ? "Each" : kind, error.Message);

        static IEnumerable<SceneObject> Each(SceneObject[] items)
        {
            foreach (var item in items)
                yield return item;
        }
    }

    [Fact]
    public void AnchorsFollowTheParentAndTheCanvasFollowsTheCamera()
    {
        var (camera, bar) = (new Camera(), new SceneObject("Bar"));
        (bar.Transform.AnchorMin, bar.Transform.AnchorMax, bar.Transform.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1));
        // Stretched along the top edge of a stage 1080 wide and 1920 high: 80 less than the width
        // leaves 40 to 1040, and 200 down from the top gives 1720 to 1920. The camera's size must
        // not change this.
        bar.Transform.SizeDelta = new Vector2(-80, 200);
        using var game = TestGame.Empty(camera.OnObject("Camera"), new UiCanvas().OnObject("Canvas", bar));

        foreach (var size in (float[])[9.6f, 12])
        {
            camera.OrthographicSize = size;
            var onStage = bar.Transform.WorldRect.Transformed(Camera.WorldToStageMatrix);
            Assert.True(Vector2.Distance(new Vector2(40, 1720), onStage.Min) < 0.01f);
            Assert.True(Vector2.Distance(new Vector2(1040, 1920), onStage.Max) < 0.01f);
        }
    }

    private sealed class Holder : Component
    {
        public Dictionary<SceneObject, List<SceneObject>> Map { get; } = [];

        public IReadOnlyList<SceneObject> Art { get; init; } = [];

        public IEnumerable<SceneObject>? Other { get; set; }

        public System.Collections.IEnumerator? Steps { get; set; }
    }

    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        public List<SceneObject> Links { get; init; } = [];

        public Action? Created { get; set; }

        public Action? Disabled { get; set; }

        protected override void OnCreate()
        {
            // Recorded before the hook runs, so that "create" is in the list even if the hook
            // throws.
            Calls.Add("create");
            Created?.Invoke();
        }

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected internal override void OnUpdate() => Calls.Add("update");

        protected override void OnDisable()
        {
            Calls.Add("disable");
            Disabled?.Invoke();
        }

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
