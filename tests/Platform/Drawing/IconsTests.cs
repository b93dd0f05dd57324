/*
 * Prepares icons from a temporary folder and paints them to see whether the result, good or bad,
 * was kept. The constructor redirects the shared `Assets.Folder` and `Dispose` puts it back, so
 * the folder is changed only while a test runs.
 */
using SkiaSharp;

namespace Kavro.Tests.Platform.Drawing;

/// <summary>Icons read ahead, off the main thread, while the window opens.</summary>
public sealed class IconsTests : IDisposable
{
    private const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="#ff0000"/></svg>""";

    /// <summary>
    /// Read before the constructor changes the folder, because field initialisers run first.
    /// </summary>
    private readonly string m_Shipped = Assets.Folder;
    private readonly TemporaryFolder m_Folder = new();

    // A name of its own for each test: the icons, once loaded, last the whole run.
    private readonly string m_Name = "test-" + Guid.NewGuid().ToString("N");

    public IconsTests()
    {
        Directory.CreateDirectory(m_Folder.PathOf("icons"));
        Assets.Folder = m_Folder.Location;
    }

    /// <summary>
    /// This property hides the File class of the same name, hence the full System.IO.File in the
    /// tests.
    /// </summary>
    private string File => m_Folder.PathOf($"icons/{m_Name}.svg");

    public void Dispose()
    {
        Assets.Folder = m_Shipped;
        m_Folder.Dispose();
    }

    [Fact]
    public async Task AnIconReadAheadOnAWorkerNeedsItsFileNoMore()
    {
        System.IO.File.WriteAllText(File, Square);

        await Task.Run(() => Icons.Prepare([m_Name]), TestContext.Current.CancellationToken);
        // With the file gone, painting can succeed only from what the worker has already loaded.
        System.IO.File.Delete(File);

        Assert.Equal(SKColors.Red, Paint());
    }

    [Theory]
    [InlineData("absent")]
    [InlineData("broken")]
    public void AFileThatCannotBeReadAheadFailsAgainWhereItIsPainted(string fault)
    {
        // The first 40 characters end inside the opening tag, so the file exists but cannot be
        // parsed.
        if (fault == "broken")
            System.IO.File.WriteAllText(File, Square[..40]);

        Assert.ThrowsAny<Exception>(() => Icons.Prepare([m_Name]));
        // A good file is now in place, yet painting must still throw: the failed load is
        // remembered and not tried again.
        System.IO.File.WriteAllText(File, Square);

        Assert.ThrowsAny<Exception>(() => Paint());
    }

    /// <summary>
    /// Paints the icon over the whole bitmap and reads a pixel in the middle, which the square
    /// covers.
    /// </summary>
    private SKColor Paint()
    {
        using var bitmap = new SKBitmap(16, 16);
        using var canvas = new SKCanvas(bitmap);
        Icons.Get(m_Name).Paint(canvas, SKRect.Create(16, 16));
        return bitmap.GetPixel(8, 8);
    }
}
