namespace Kavro.Platform.Outside.Ads;

/// <summary>Whether the advertisement network thinks that this player must be asked for consent.</summary>
public enum ConsentDialogState
{
    Unknown = 0,
    Applies = 1,
    DoesNotApply = 2,
}
