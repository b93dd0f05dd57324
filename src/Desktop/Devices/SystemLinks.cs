using Kavro.Platform.Devices;

namespace Kavro.Desktop.Devices;

/// <summary>Hands links to the system's browser or mail program.</summary>
internal sealed class SystemLinks : ILinkOpener
{
    public bool Open(Uri link) => SDL_OpenURL(link.AbsoluteUri);
}
