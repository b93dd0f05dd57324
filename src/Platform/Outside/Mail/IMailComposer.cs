namespace Kavro.Platform.Outside.Mail;

/// <summary>Hands a draft to the player's mail program. It never sends anything itself.</summary>
public interface IMailComposer
{
    void Compose(MailDraft draft, Action<MailOutcome> done);
}
