namespace Kavro.Desktop.Windowing;

/// <summary>Gets a picture into a window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>A canvas over the whole window, which has this size in pixels.</summary>
    SKCanvas BeginFrame(SKSizeI pixels);

    void EndFrame();
}
