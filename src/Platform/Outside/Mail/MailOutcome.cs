namespace Kavro.Platform.Outside.Mail;

public enum MailOutcome
{
    /// <summary>The mail program has the draft, but the player must attach the file.</summary>
    OpenedWithoutAttachment,
    NoAddress,
    NoMailProgram,
}
