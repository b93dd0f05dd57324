namespace Kavro.Data.Resources;

public interface ILoadResourceService
{
    /// <summary>The picture at a path below <c>assets</c>, or null when there is none.</summary>
    Sprite? LoadTexture2D(string? path);
}
