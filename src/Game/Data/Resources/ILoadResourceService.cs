namespace Kavro.Data.Resources;

/// <summary>Loads a picture from the shipped files.</summary>
public interface ILoadResourceService
{
    /// <summary>The picture at a path below <c>assets</c>, or null when there is none.</summary>
    Sprite? LoadTexture2D(string? path);
}
