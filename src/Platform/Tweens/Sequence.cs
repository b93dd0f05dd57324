namespace Kavro.Platform.Tweens;

/// <summary>Tweens and callbacks on one timeline. It is killed when a member that has yet to finish loses its target.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> m_Members = [];
    private float m_LastStart;
    private float m_Position;

    public Sequence() : base(null) => Ease = Ease.Linear;

    internal override bool HasLostTarget =>
        base.HasLostTarget || m_Members.Exists(static member => !member.Tween.IsAtEnd && member.Tween.HasLostTarget);

    /// <summary>Plays <paramref name="tween"/> after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(m_LastStart = Duration, tween);

    /// <summary>Plays <paramref name="tween"/> together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(m_LastStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        if (tween.Loops == Forever)
            throw new ArgumentException("A sequence cannot hold an endless tween; loop the sequence instead.", nameof(tween));

        tween.Owner = this;
        m_Members.Insert(m_Members.FindLastIndex(member => member.Start <= start) + 1, (start, tween));
        Duration = MathF.Max(Duration, start + (float)tween.Length);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        m_LastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(After(0, callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, After(0, callback));

    private protected override void Apply(float progress, bool isSilent)
    {
        var position = progress * Duration;
        var isBackwards = position < m_Position;
        m_Position = position;
        if (isBackwards)
        {
            SeekBack(position);
            return;
        }

        for (var i = 0; i < m_Members.Count && IsPlaying; i++)
        {
            var (start, tween) = m_Members[i];
            if (tween.IsAlive && !tween.IsAtEnd)
                tween.Seek(position - start, isSilent);
        }
    }

    private protected override void Rewind()
    {
        m_Position = 0;
        SeekBack(-1);
    }

    // Latest first, so that where two members move one property the earlier one has the last word.
    private void SeekBack(float position)
    {
        for (var i = m_Members.Count - 1; i >= 0; i--)
        {
            var (start, tween) = m_Members[i];
            if (tween.IsAlive && position - start < tween.Length)
                tween.Seek(position - start, isSilent: true);
        }
    }
}
