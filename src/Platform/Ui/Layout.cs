namespace Kavro.Platform.Ui;

/// <summary>Arranges, at the end of a frame, the groups in which something has changed.</summary>
public sealed class Layout : SceneSystem
{
    private readonly Queue<LayoutGroup> m_Dirty = [];
    private bool m_IsRunning;

    /// <summary>Tells the groups around <paramref name="transform"/> that it may now need more room, or less.</summary>
    public static void Invalidate(Transform transform)
    {
        var member = transform.Object;
        if (!member.IsActiveInScene)
            return;

        // Outermost first, so that each group knows its own size before it places its children.
        if (LayoutGroup.IsPlaced(member))
            Invalidate(transform.Parent!);
        if (member.Get<LayoutGroup>() is { } group)
            Enqueue(group);
    }

    /// <summary>Arranges at once, for code that needs sizes and positions before the frame is over.</summary>
    public static void Flush() => Scene.System<Layout>().Run();

    internal static void Enqueue(LayoutGroup group)
    {
        if (group.IsDirty)
            return;
        group.IsDirty = true;
        Scene.System<Layout>().m_Dirty.Enqueue(group);
    }

    protected internal override void EndFrame() => Run();

    private void Run()
    {
        if (m_IsRunning)
            return;

        m_IsRunning = true;
        while (m_Dirty.TryDequeue(out var group))
            Log.Guard(static dirty => dirty.Refresh(), group);
        m_IsRunning = false;
    }
}
