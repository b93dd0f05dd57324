namespace Kavro.Platform.Ui;

/// <summary>Arranges, at the end of a frame, the groups in which something has changed.</summary>
public sealed class Layout : SceneSystem
{
    // What follows the sizes may change them, but never for ever.
    private const int MostRounds = 8;

    private readonly Queue<LayoutGroup> m_Dirty = [];
    private Action? m_Arranged;
    private bool m_IsRunning;

    // A layout that never settles would say so at every frame; once is enough to find it.
    private readonly HashSet<string> m_Unsettled = [];

    // Something may need other room since the last round, whether or not a group hears of it.
    private bool m_IsOwed;

    /// <summary>
    /// Raised after a round in which something was arranged, for what must follow the sizes that it gave: a round follows a
    /// change that a group hears of, a text or a size changed where no group hears of it, and <see cref="AskAgain"/>. The
    /// groups that a handler changes are arranged again before the frame is drawn, and it is raised once more after them.
    /// A frame in which nothing changed raises nothing.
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

        // What follows the sizes may read a text that no group places.
        Scene.System<Layout>().m_IsOwed = true;

        // Outermost first, so that each group knows its own size before it places its children.
        if (LayoutGroup.IsPlaced(member))
            Invalidate(transform.Parent!);
        if (member.Get<LayoutGroup>() is { } group)
            Enqueue(group);
    }

    /// <summary>Arranges at once, for code that needs sizes and positions before the frame is over.</summary>
    public static void Flush() => Scene.System<Layout>().Run();

    /// <summary>
    /// Raises <see cref="Arranged"/> once more, after a change that no group hears of: at the end of the frame, or, from a
    /// handler, after the round.
    /// </summary>
    public static void AskAgain() => Scene.System<Layout>().m_IsOwed = true;

    internal static void Enqueue(LayoutGroup group)
    {
        if (group.IsDirty)
            return;
        group.IsDirty = true;
        var layout = Scene.System<Layout>();
        layout.m_Dirty.Enqueue(group);
        layout.m_IsOwed = true;
    }

    protected internal override void EndFrame() => Run();

    private void Run()
    {
        if (m_IsRunning)
            return;

        m_IsRunning = true;
        for (var round = 0; m_IsOwed; round++)
        {
            if (round == MostRounds)
            {
                // What is left waits for the next frame.
                var left = m_Dirty.TryPeek(out var first) ? $", {first.Object.Path} among what is left" : "";
                if (m_Unsettled.Add(left))
                    Log.Warning($"The layout was still changing after {MostRounds} rounds{left}.");
                break;
            }

            while (m_Dirty.TryDequeue(out var group))
                Log.Guard(static dirty => dirty.Refresh(), group);

            // What arranging changed is arranged already; only the handlers' changes ask for another round.
            m_IsOwed = false;
            Log.Guard(m_Arranged);
        }

        m_IsRunning = false;
    }
}
