namespace Kavro.Data.Resources;

/// <summary>Decodes an asset's bytes as a bitmap, whatever the file is called.</summary>
public sealed class BinaryLoadResource : ILoadResourceService
{
    public Sprite? LoadTexture2D(string? path) =>
        !string.IsNullOrEmpty(path) && Assets.Exists(path) ? Sprite.Decode(Assets.ReadBytes(path)) : null;
}
