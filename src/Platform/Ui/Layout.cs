namespace Kavro.Platform.Ui;

/// <summary>Arranges, at the end of a frame, the groups in which something has changed.</summary>
public sealed class Layout : SceneSystem
{
    // What follows the sizes may change them, but never for ever.
    private const int MostRounds = 8;

    private readonly Queue<LayoutGroup> m_Dirty = [];
    private Action? m_Arranged;
    private bool m_IsRunning;
    private bool m_IsAskedAgain;

    /// <summary>
    /// Raised whenever the groups have been arranged, for what must follow the sizes that they gave. The groups that it
    /// changes are arranged again before the frame is drawn, and it is raised once more after them.
    /// </summary>
    public static event Action Arranged
    {
        add => Scene.System<Layout>().m_Arranged += value;
        remove => Scene.System<Layout>().m_Arranged -= value;
    }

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

    /// <summary>From an <see cref="Arranged"/> handler: raise it once more, after a change that no group hears of.</summary>
    public static void AskAgain() => Scene.System<Layout>().m_IsAskedAgain = true;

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
        for (var round = 0; round < MostRounds; round++)
        {
            while (m_Dirty.TryDequeue(out var group))
                Log.Guard(static dirty => dirty.Refresh(), group);

            m_IsAskedAgain = false;
            Log.Guard(m_Arranged);
            if (m_Dirty.Count == 0 && !m_IsAskedAgain)
                break;
        }

        m_IsRunning = false;
    }
}
