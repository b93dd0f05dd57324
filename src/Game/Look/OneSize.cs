namespace Kavro.Look;

/// <summary>
/// Texts of one role, such as the captions of a row of buttons, drawn at one size. When one of them must shrink to fit,
/// the others come down to the size it fits at, rather than stand larger beside it. The one that shrank keeps its own
/// size and shrinks as before, so that how far it had to go can still be told.
/// </summary>
public sealed class OneSize : Component
{
    public required Label[] members;

    // The size that each member was written with, and the one that it has now, which is at most that.
    private float[] m_Own = [];
    private float[] m_Given = [];

    // What the sizes were worked out for.
    [Transient] private string?[] m_Texts = [];
    [Transient] private bool m_IsMeasuring;

    protected override void OnEnable()
    {
        m_Texts = [];
        Layout.Arranged += Settle;
    }

    protected override void OnDisable() => Layout.Arranged -= Settle;

    private void Settle()
    {
        if (m_Own.Length != members.Length)
            (m_Own, m_Given) = ([.. members.Select(member => member.FontSize)], [.. members.Select(member => member.FontSize)]);

        // A size that code gave since is the member's own from now on.
        for (var i = 0; i < members.Length; i++)
        {
            if (members[i].FontSize != m_Given[i])
                (m_Own[i], m_Given[i], m_Texts) = (members[i].FontSize, members[i].FontSize, []);
        }

        if (m_IsMeasuring)
        {
            m_IsMeasuring = false;
            Share();
            return;
        }

        if (!HasChanged())
            return;

        // Each is measured at its own size, in the room that its layout gives it at that size.
        var isRestored = false;
        for (var i = 0; i < members.Length; i++)
            isRestored |= Give(i, m_Own[i]);
        if (isRestored)
        {
            m_IsMeasuring = true;
            Layout.AskAgain();
        }
        else
        {
            Share();
        }
    }

    private void Share()
    {
        var shared = float.PositiveInfinity;
        foreach (var member in members)
        {
            if (member.IsLive)
                shared = MathF.Min(shared, member.FittedSize);
        }

        for (var i = 0; i < members.Length; i++)
        {
            if (members[i].IsLive && members[i].FittedSize > shared)
                Give(i, MathF.Min(m_Own[i], shared));
        }
    }

    /// <summary>Whether a member has come or gone, or says something else, since the sizes were shared.</summary>
    private bool HasChanged()
    {
        var isChanged = m_Texts.Length != members.Length;
        if (isChanged)
            m_Texts = new string?[members.Length];

        for (var i = 0; i < members.Length; i++)
        {
            var text = members[i].IsLive ? members[i].Text : null;
            isChanged |= text != m_Texts[i];
            m_Texts[i] = text;
        }

        return isChanged;
    }

    private bool Give(int index, float size)
    {
        if (members[index].FontSize == size)
            return false;

        members[index].FontSize = m_Given[index] = size;
        return true;
    }
}
