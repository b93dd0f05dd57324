namespace Kavro.Services;

/// <summary>Tells the player what became of a request that leaves the game, such as a mail or a link.</summary>
public sealed partial class ServiceNotice : Component
{
    /// <summary>Far more than fits; what lies beyond it is never laid out, however long the text that comes in.</summary>
    public const int MaxDetailLength = 1000;

    /// <summary>The room that a detail may take, which leaves the rest of the notice and its button on the stage.</summary>
    public const float MaxDetailHeight = 400;

    private const string Ellipsis = "…";

    public required SceneObject dialog;
    public required Label textTitle;
    public required Label textMessage;
    public required SceneObject groupDetail;
    public required Label textDetailCaption;
    public required Label textDetail;
    public required Button buttonOk;

    /// <param name="detail">A path or an address to show as it stands, under a caption; cut short where it does not fit.</param>
    /// <param name="captionCount">How many things the caption speaks of, for a caption worded by the count.</param>
    public void Show(string titleTerm, string messageTerm, (string CaptionTerm, string Text)? detail = null, long? captionCount = null)
    {
        textTitle.Term = titleTerm;
        textMessage.Term = messageTerm;
        groupDetail.SetActive(detail is not null);
        dialog.SetActive(true);
        if (detail is var (caption, text))
        {
            textDetailCaption.TermCount = captionCount;
            textDetailCaption.Term = caption;
            ShowDetail(text);
        }
    }

    protected override void OnCreate() => buttonOk.OnClick.Add(() => dialog.SetActive(false));

    private void ShowDetail(string text)
    {
        textDetail.Text = Cut(text, MaxDetailLength);
        Layout.Flush();
        var width = textDetail.Transform.Size.X;
        if (textDetail.Measure(width).Y <= MaxDetailHeight)
            return;

        // The longest beginning that fits with its ellipsis; a longer beginning never takes fewer lines.
        var (fits, fails) = (0, textDetail.Text.Length);
        var whole = textDetail.Text;
        while (fails - fits > 1)
        {
            var middle = (fits + fails) / 2;
            textDetail.Text = Cut(whole, middle);
            if (textDetail.Measure(width).Y <= MaxDetailHeight)
                fits = middle;
            else
                fails = middle;
        }

        textDetail.Text = Cut(whole, fits);
    }

    /// <summary>The first <paramref name="length"/> characters and an ellipsis, or the whole text when it is no longer.</summary>
    private static string Cut(string text, int length)
    {
        if (text.Length <= length)
            return text;

        // Never half a character, nor a run of spaces before the ellipsis.
        if (length > 0 && char.IsHighSurrogate(text[length - 1]))
            length--;
        return text[..length].TrimEnd() + Ellipsis;
    }
}
