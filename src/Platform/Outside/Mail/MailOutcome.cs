namespace Kavro.Platform.Outside.Mail;

/// <summary>What became of a draft.</summary>
public enum MailOutcome
{
    /// <summary>The mail program has the draft, but the player must attach the file.</summary>
    OpenedWithoutAttachment,
    NoAddress,
    NoMailProgram,
}
