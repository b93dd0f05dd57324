namespace Kavro.Platform.Outside.Mail;

/// <summary>A mail for the player to finish and send.</summary>
/// <param name="Annotation">The title of the chooser, on systems that ask which mail program to use.</param>
public sealed record MailDraft(string To, string Subject, string Body, string AttachmentPath, string Annotation);
