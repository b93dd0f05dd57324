namespace Kavro.Platform.Storage;

/// <summary>A save that did not reach the disk: the folder it was meant for, and what the system said.</summary>
public sealed record SaveFailure(string Folder, IOException Error);
