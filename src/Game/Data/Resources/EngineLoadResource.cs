namespace Kavro.Data.Resources;

/// <summary>Loads a picture of any kind that the game ships: an SVG or a bitmap.</summary>
public sealed class EngineLoadResource : ILoadResourceService
{
    public Sprite? LoadTexture2D(string? path) =>
        path is not null && path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase) && Assets.Exists(path)
            ? Sprite.FromSvg(path)
            : new BinaryLoadResource().LoadTexture2D(path);
}
