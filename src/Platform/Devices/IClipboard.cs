namespace Kavro.Platform.Devices;

/// <summary>The text that the player last copied, in this game or in any other program.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
