/*
 * Tests the places that keep shared objects by type or name: Pool, Controllers, the remembered
 * searches and creations of BaseBehaviour, and three singleton bases. The common question is which
 * object a later request sees after a null, a miss, a clear, a clone or a second instance. The
 * order of calls inside a test matters, since each request may store the answer that the next one
 * gets.
 */
using Kavro.Core.Behaviours;

namespace Kavro.Tests.Core;

public sealed class RegistryTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Empty();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void ThePoolKeepsOneObjectForEachTypeAndRefusesNull()
    {
        var player = Pool.Get<PlayerSecret>();
        m_Game.ExpectError("Cannot set null object to Pool", () => Pool.Set<PlayerSecret>(null));
        Assert.Same(player, Pool.Get<PlayerSecret>());

        // The type argument is the key, not the type of the object: this TimeoutException is filed
        // under Exception, and a request for TimeoutException gets a different one.
        Pool.Set<Exception>(new TimeoutException("filed"));
        Assert.Equal("filed", Pool.Get<Exception>().Message);
        Assert.NotEqual("filed", Pool.Get<TimeoutException>().Message);

        Assert.NotSame(player, Pool.GetCreate<PlayerSecret>());
        // The factory serves GetCreate only; Get still returns the stored player with level 0.
        Pool.SetCreate(() => new PlayerSecret { level = 9 });
        Assert.Equal((9, 0), (Pool.GetCreate<PlayerSecret>().level, Pool.Get<PlayerSecret>().level));
    }

    [Fact]
    public void AddingANullControllerIsReportedAndEmptiesItsEntry()
    {
        Controllers.Add(new View());
        // Unlike Pool, which keeps its object when given null, Controllers loses the entry.
        m_Game.ExpectError("add null controller", () => Controllers.Add<View>(null));
        Assert.Null(Controllers.Get<View>());
    }

    [Fact]
    public void TheFirstAnswerOfASceneSearchStaysEvenWhenItWasNothing()
    {
        var hidden = Scene.Add(new View().OnObject("Hidden").Object.Inactive());
        Assert.Same(hidden.Get<View>(), BaseBehaviour.SingleFind<View>(includeInactive: true));
        // Inactive objects are not asked for here, yet the hidden view comes back because the
        // first search is remembered.
        Assert.Same(hidden.Get<View>(), BaseBehaviour.SingleFind<View>());

        Assert.Null(BaseBehaviour.SingleFind<Camera>());
        Scene.Add(new Camera().OnObject("Camera"));
        Assert.Null(BaseBehaviour.SingleFind<Camera>());
    }

    [Fact]
    public void AnObjectIsBuiltOnceForEachNameAndACloneBuildsItsOwn()
    {
        var view = new View().OnObject("View", new SpriteRenderer().OnObject("Child"));
        Assert.Equal(1, view.SingleCreateIfNotExist(() => 1));
        // The unnamed entry is stored under the full type name, so this finds the 1 and does not
        // run its factory.
        Assert.Equal(1, view.SingleCreateIfNotExist("System.Int32", () => 2));
        Assert.Equal(3, view.SingleCreateIfNotExist("named", () => 3));
        Assert.Throws<InvalidCastException>(() => view.GetSingleCreate<string>("named"));

        view.SingleClear<int>();
        // Clearing by type removes only the unnamed entry. A missing entry reads as the default,
        // 0, while "named" keeps its 3.
        Assert.Equal((0, 3), (view.GetSingleCreate<int>(), view.GetSingleCreate<int>("named")));

        var child = view.SingleGetChild<SpriteRenderer>();
        var clone = view.Clone();
        // A result of 4 shows that the clone did not take over the stored 3.
        Assert.Equal(4, clone.SingleCreateIfNotExist("named", () => 4));
        Assert.NotSame(child, clone.SingleGetChild<SpriteRenderer>());
    }

    [Fact]
    public void EachKindOfSingletonHasItsOwnIdeaOfWhoStays()
    {
        Assert.False(Newest.HasInstance);
        Assert.Equal("Newest Auto-Generated", Newest.Instance.Name);
        var (first, old) = (new First().OnObject("First"), new Regulated().OnObject("Old"));
        Scene.Add(new SceneObject("Parent", first));
        Scene.Add(old);
        m_Game.Step();

        var (newest, second, young) = (new Newest().OnObject("N"), new First().OnObject("F"), new Regulated().OnObject("R"));
        Scene.Load(newest, second, young);
        m_Game.Step();

        // Newest follows the latest instance, First keeps the earliest and destroys its rival, and
        // Regulated keeps the younger and destroys the older.
        Assert.Equal<Component>([newest, first, young], [Newest.Instance, First.Instance, Regulated.Instance]);
        Assert.True(second.IsDestroyed && old.IsDestroyed);
    }

    private sealed class View : BaseBehaviour;

    /// <summary>
    /// Used by one test only, so its static instance is still unset when that test begins.
    /// </summary>
    private sealed class Newest : Singleton<Newest>;

    private sealed class First : PersistentSingleton<First>;

    private sealed class Regulated : RegulatorSingleton<Regulated>;
}
