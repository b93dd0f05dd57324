namespace Kavro.Platform.Outside.Mail;

/// <summary>Opens a mailto link, which cannot carry an attachment.</summary>
public sealed class MailtoComposer : IMailComposer
{
    public void Compose(MailDraft draft, Action<MailOutcome> done)
    {
        var outcome = string.IsNullOrWhiteSpace(draft.To) ? MailOutcome.NoAddress
            : Machine.OpenLink(LinkTo(draft)) ? MailOutcome.OpenedWithoutAttachment
            : MailOutcome.NoMailProgram;
        MainThread.Post(() => done(outcome));
    }

    // The address is escaped too, or a "?" in it could add recipients.
    private static string LinkTo(MailDraft draft) =>
        $"mailto:{Uri.EscapeDataString(draft.To.Trim()).Replace("%40", "@")}"
        + $"?subject={Uri.EscapeDataString(draft.Subject)}&body={Uri.EscapeDataString(draft.Body.ReplaceLineEndings("\r\n"))}";
}
