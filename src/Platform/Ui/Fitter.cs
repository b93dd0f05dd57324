namespace Kavro.Platform.Ui;

/// <summary>
/// Sets something after the groups have been arranged, from what they gave, such as a width that follows a text. It fits again
/// only when what it reads differs from what it last fitted for, and once more each time it is switched on.
/// </summary>
/// <typeparam name="T">What a fit is worked out from.</typeparam>
public abstract class Fitter<T> : Component
{
    // What the last fit was worked out from.
    [Transient] private T? m_Fitted;
    [Transient] private bool m_IsFitted;

    /// <summary>Reads, after the groups have been arranged, what a fit is worked out from.</summary>
    protected abstract T Read();

    protected abstract void Fit(T subject);

    /// <summary>Whether two readings give the same fit.</summary>
    protected virtual bool IsSame(T fitted, T subject) => EqualityComparer<T>.Default.Equals(fitted, subject);

    /// <summary>Fits again at the next round of arranging, whatever it reads then.</summary>
    protected void Refit()
    {
        m_IsFitted = false;
        Layout.AskAgain();
    }

    protected override void OnEnable()
    {
        Layout.Arranged += Follow;
        Refit();
    }

    protected override void OnDisable() => Layout.Arranged -= Follow;

    // Its own size, or a child that comes or goes, may change what it reads, though no group need hear of either.
    protected internal override void OnResized() => Layout.AskAgain();

    protected internal override void OnChildrenChanged() => Layout.AskAgain();

    private void Follow()
    {
        var subject = Read();
        if (m_IsFitted && IsSame(m_Fitted!, subject))
            return;

        (m_Fitted, m_IsFitted) = (subject, true);
        Fit(subject);
    }
}
