namespace Kavro.LevelFlow.Panels;

/// <summary>The notice that drops in from above when the rules refuse a move.</summary>
public sealed partial class GroupInvalidMove : Component
{
    private static readonly Vector2 s_Above = new(0, 320);

    public required Transform animObj;
    public required Label content;

    private Tween? m_TweenShow;

    /// <param name="msg">A term, or else a text to show as it stands.</param>
    public void Show(float timeMove, float timeStay, string msg, Action? onComplete = null)
    {
        m_TweenShow?.Kill(complete: true);
        content.Text = Terms.Has(msg) ? Terms.Get(msg) : msg;
        Log.Info("show invalid");
        animObj.AnchoredPosition = s_Above;
        Object.SetActive(true);

        m_TweenShow = new Sequence()
            .Append(animObj.AnchoredMoveTo(Vector2.Zero, timeMove).WithEase(Ease.OutBack))
            .AppendInterval(timeStay)
            .Append(animObj.AnchoredMoveTo(s_Above, timeMove).WithEase(Ease.InBack))
            .OnComplete(() =>
            {
                Object.SetActive(false);
                onComplete?.Invoke();
            });
    }
}
