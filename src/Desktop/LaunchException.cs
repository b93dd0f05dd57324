using Kavro.Platform.Storage;

namespace Kavro.Desktop;

/// <summary>The game cannot start, for a reason that one line tells the player.</summary>
internal sealed class LaunchException(string message) : Exception(message)
{
    /// <summary>Why the data folder could not be made, where that is what stopped the start.</summary>
    public SaveFailure? Refusal { get; private init; }

    public static LaunchException CannotCreate(SaveFailure refusal) =>
        new($"Cannot create the data folder {refusal.Folder}: {refusal.Reason}") { Refusal = refusal };
}
