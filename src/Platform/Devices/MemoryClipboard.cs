namespace Kavro.Platform.Devices;

/// <summary>A clipboard of the game's own, for a host that shares none: copy and paste still work within the game.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
