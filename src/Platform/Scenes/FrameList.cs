/*
 * Holds the components to call for one per-frame callback. Offer takes a component in once, marked
 * by this list's bit in its Listings; Run drops those no longer live and clears their bit, then
 * starts and calls the rest. A dropped component must be offered again when it goes live.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Kavro.Platform.Scenes;

/// <summary>The live components that override one per-frame callback, so that a frame never visits the rest.</summary>
internal sealed class FrameList(int bit, string callbackName, Action<Component> callback)
{
    private readonly Dictionary<Type, bool> m_Overrides = [];
    private readonly List<Component> m_Members = [];

    public void Offer(Component component)
    {
        if ((component.Listings & bit) != 0 || !Overrides(component.GetType()))
            return;
        component.Listings |= bit;
        m_Members.Add(component);
    }

    public void Run()
    {
        var kept = 0;
        // Live members slide down in order: of A, B, C with B off, C moves to index 1 and kept
        // ends at 2.
        for (var i = 0; i < m_Members.Count; i++)
        {
            if (m_Members[i].IsLive)
                m_Members[kept++] = m_Members[i];
            else
                m_Members[i].Listings &= ~bit;
        }

        m_Members.RemoveRange(kept, m_Members.Count - kept);
        // Members offered during these calls land beyond kept and wait for the next run.
        for (var i = 0; i < kept; i++)
        {
            var member = m_Members[i];
            member.Start();
            if (member.IsLive)
                Log.Guard(callback, member);
        }
    }

    public void Clear() => m_Members.Clear();

    private bool Overrides([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type)
    {
        if (!m_Overrides.TryGetValue(type, out var overrides))
        {
            // The lookup yields the most derived override, so Component as declaring type means
            // that nobody overrode it.
            var method = type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            m_Overrides[type] = overrides = method.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
