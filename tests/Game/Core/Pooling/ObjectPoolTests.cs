/*
 * Covers cloning, pooling and reuse of copies of one template, and the id bookkeeping of
 * ComponentMap. Each test has its own game and template, and Counts reads that template's copies
 * as (idle, handed out), so (1, 1) means one waiting and one in use. Without a pool, a returned
 * copy is destroyed; with one, it waits for the next Spawn.
 */
using Kavro.Core.Pooling;

namespace Kavro.Tests.Core.Pooling;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Empty();
    private readonly SpriteRenderer m_Template = new SpriteRenderer().OnObject("Template");

    private (int Idle, int Out) Counts => (m_Template.CountPooled(), m_Template.CountSpawned());

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void CopiesOfAnUnpooledTemplateAreDestroyedOnReturn()
    {
        // The template is moved off the origin to show that a clone starts at zero and does not
        // inherit the position.
        m_Template.Transform.LocalPosition = Vector2.One;
        var copy = CloneHelper.Clone<SpriteRenderer>(m_Template);
        Assert.Equal((Vector2.Zero, true, false), (copy.Transform.Position, copy.IsLive, ObjectPool.IsSpawned(copy)));

        CloneHelper.Destroy(copy);
        m_Game.Step();
        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void PooledCopiesGoOutAndComeBack()
    {
        var parent = Scene.Add(new SceneObject("Parent"));
        Scene.Add(new ObjectPool { startupPools = [new(2, m_Template)] }.OnObject("Pool"));
        Assert.Equal((2, 0), Counts);

        var copy = m_Template.Spawn(parent, new Vector2(3, 4), 90);
        Assert.Equal((1, 1), Counts);
        Assert.Equal((parent, new Vector2(3, 4), true), (copy.Object.Parent, copy.Transform.LocalPosition, copy.IsLive));

        copy.Recycle();
        Assert.Equal((2, 0), Counts);
        Assert.False(copy.IsLive);

        // One idle copy is destroyed behind the pool's back, so the second request has to make a new one.
        m_Template.GetPooled()[0].Object.Destroy();
        m_Game.Step();
        Assert.Same(copy, m_Template.Spawn());
        Assert.True(m_Template.Spawn().IsLive);
        // The copy that was made on demand joins the pool as well, which brings the idle count
        // back to two.
        ObjectPool.RecycleAll();
        Assert.Equal((2, 0), Counts);

        // Leaves one copy out and one idle, so DestroyAll has to deal with both kinds.
        m_Template.Spawn();
        m_Template.DestroyAll();
        m_Game.Step();
        Assert.Equal((0, 0), Counts);
        // The template itself was never added to this scene, so an empty search proves that the
        // copies are gone.
        Assert.Empty(Scene.FindAll<SpriteRenderer>(includeInactive: true));
    }

    [Fact]
    public void AReusedCopyTakesOnTheTemplatesPresentLook()
    {
        var parent = Scene.Add(new SceneObject("Panel", m_Template));
        // Both copies exist before the template changes below, so its sprite, size and position
        // have to be carried over when a copy is requested.
        CloneHelper.SetUpTemplate(m_Template, 2);
        m_Template.Sprite = Sprite.White;
        m_Template.Transform.SizeDelta = new Vector2(30, 40);
        m_Template.Transform.AnchoredPosition = new Vector2(5, 6);

        var element = CloneHelper.CloneInterfaceElement(m_Template);
        Assert.Equal((parent, m_Template.Transform.WorldRect), (element.Parent, element.Transform.WorldRect));
        Assert.Same(Sprite.White, CloneHelper.CloneRenderer(m_Template).Get<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void AComponentMapReusesWhatWasRemovedAndKeepsItsIdsFresh()
    {
        var map = new ComponentMap<object>();
        var removed = map.AddNew(1);
        map.AddNew(2);
        Assert.Equal([1, 2], map.GetArrayObjID());

        map.Remove(1);
        Assert.Equal([2], map.GetArrayObjID());
        // The object removed under id 1 comes back under id 3, so a caller must not hold on to an
        // object after removing it.
        Assert.Same(removed, map.AddNew(3));
        Assert.Throws<ArgumentException>(() => map.Add(3, new object()));

        map.RemoveAll();
        Assert.Empty(map.GetListObjID());
    }
}
