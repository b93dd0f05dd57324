namespace Kavro.Look;

/// <summary>
/// Texts of one role, such as the captions of a row of buttons, drawn at one size. When one of them must shrink to fit,
/// the others come down to the size it fits at, rather than stand larger beside it. The one that shrank keeps its own
/// size and shrinks as before, so that how far it had to go can still be told.
/// </summary>
public sealed class OneSize : Fitter<(string? Text, float Own)[]>
{
    public required Label[] members;

    // The size that each member was written with, and the one that it has now, which is at most that.
    private float[] m_Own = [];
    private float[] m_Given = [];

    /// <summary>What each member says, or nothing while it is hidden, and the size that it was written with.</summary>
    protected override (string? Text, float Own)[] Read()
    {
        if (m_Own.Length != members.Length)
            (m_Own, m_Given) = ([.. members.Select(member => member.FontSize)], [.. members.Select(member => member.FontSize)]);

        var subject = new (string? Text, float Own)[members.Length];
        for (var i = 0; i < members.Length; i++)
        {
            // A size that code gave since is the member's own from now on.
            if (members[i].FontSize != m_Given[i])
                m_Own[i] = m_Given[i] = members[i].FontSize;
            subject[i] = (members[i].IsLive ? members[i].Text : null, m_Own[i]);
        }

        return subject;
    }

    protected override bool IsSame((string? Text, float Own)[] fitted, (string? Text, float Own)[] subject) =>
        fitted.AsSpan().SequenceEqual(subject);

    protected override void Fit((string? Text, float Own)[] subject)
    {
        // Each is measured at its own size, in the room that its layout gives it at that size: one that had to be given its
        // own size back is measured once the groups have made room for it.
        var isRestored = false;
        for (var i = 0; i < members.Length; i++)
            isRestored |= Give(i, m_Own[i]);
        if (isRestored)
            Refit();
        else
            Share();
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

    private bool Give(int index, float size)
    {
        if (members[index].FontSize == size)
            return false;

        members[index].FontSize = m_Given[index] = size;
        return true;
    }
}
