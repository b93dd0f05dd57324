/*
 * Checks that both texture loaders return a picture of the right size for a readable file, and
 * null instead of an exception for whatever they cannot read.
 */
using Kavro.Data.Resources;
using SkiaSharp;

namespace Kavro.Tests.Data.Resources;

public sealed class ResourceTests
{
    [Fact]
    public void PicturesLoadByPathAndAnythingElseIsNull()
    {
        using var folder = new TemporaryFolder();
        using var bitmap = new SKBitmap(3, 2);
        // The PNG goes by the ending .bytes, so the binary loader has to know it by its content.
        // An SVG is beyond that loader and needs EngineLoadResource.
        var (png, svg) = (Path.Combine(folder.Location, "picture.bytes"), Path.Combine(folder.Location, "picture.svg"));
        File.WriteAllBytes(png, bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        File.WriteAllText(
            svg,
            """<svg xmlns="http://www.w3.org/2000/svg" width="5" height="4"><rect width="5" height="4"/></svg>""");

        Assert.Equal(new Vector2(3, 2), new BinaryLoadResource().LoadTexture2D(png)?.Size);
        Assert.Equal(new Vector2(5, 4), new EngineLoadResource().LoadTexture2D(svg)?.Size);
        Assert.Null(new BinaryLoadResource().LoadTexture2D(svg));
        Assert.All(
            [null, "", "absent.svg", "config/settings.json"],
            path => Assert.Null(new EngineLoadResource().LoadTexture2D(path)));
    }
}
