using Kavro.Platform.Devices;

namespace Kavro.Desktop.Devices;

internal sealed class SystemLinks : ILinkOpener
{
    public bool Open(Uri link) => SDL_OpenURL(link.AbsoluteUri);
}
