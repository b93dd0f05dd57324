namespace Kavro.Platform.Tweens;

/// <summary>How a looping tween begins its next pass.</summary>
public enum LoopMode
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}
