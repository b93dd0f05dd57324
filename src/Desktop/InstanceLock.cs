using Kavro.Platform.Storage;

namespace Kavro.Desktop;

/// <summary>Keeps a second copy of the game off a data folder, where the two would overwrite each other's progress.</summary>
internal static class InstanceLock
{
    /// <summary>
    /// The lock, which the system also releases when the process dies. Null for a folder that takes no new file: nothing
    /// can be saved there, so there is nothing to guard, and the game can still be played.
    /// </summary>
    public static IDisposable? Acquire(DataFolder folder)
    {
        try
        {
            folder.Create();
        }
        catch (WriteRefusedException error)
        {
            throw LaunchException.CannotCreate(new SaveFailure(folder.Location, error));
        }

        try
        {
            return new FileStream(folder.PathOf("kavro.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (folder.Exists("kavro.lock"))
        {
            throw new LaunchException($"Another copy of the game is using the data folder {folder.Location}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
