namespace Kavro.Config;

/// <summary>What the edit-time tools need of the game.</summary>
public static partial class EditorHelper
{
    /// <summary>Writes a changed asset back to the file it was loaded from. In the game itself it does nothing.</summary>
    public static void SetDirtyAndSave(object asset)
    {
        if (ConfigAssets.NameOf(asset) is { } name)
            ConfigAssets.Save(name, asset);
    }
}
