/*
 * Copies the config folder to a temporary folder and runs the command line on it inside the test
 * process, passing that folder as the assets and capturing both output streams. Dispose puts
 * process-wide statics back before it deletes the copy, so the assets folder does not stay pointed
 * at a deleted place.
 */
using System.CommandLine;

namespace Kavro.Tests.Tools;

/// <summary>Runs kavro-tools on a copy of the shipped configuration.</summary>
public sealed class ToolRun : IDisposable
{
    private readonly string m_ShippedAssets = Assets.Folder;
    private readonly TemporaryFolder m_Copy = new();

    public ToolRun()
    {
        foreach (var file in Directory.EnumerateFiles(Assets.PathOf("config"), "*", SearchOption.AllDirectories))
        {
            var copy = PathOf(Path.GetRelativePath(m_ShippedAssets, file));
            // File.Copy does not create folders, so subfolders such as config/levels must exist
            // first.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>
    /// Nothing clears this between runs, so later text follows earlier text.
    /// </summary>
    public StringWriter Output { get; } = new();

    public StringWriter Errors { get; } = new();

    public string PathOf(string asset) => Path.Combine(m_Copy.Location, asset);

    /// <returns>The exit code.</returns>
    public int Run(params string[] args) => RunOn(m_Copy.Location, args);

    /// <summary>Runs with another folder given as the assets.</summary>
    /// <returns>The exit code.</returns>
    public int RunOn(string assets, params string[] args) => Kavro.Tools.Program.CreateRoot()
        .Parse([.. args, "--assets", assets])
        .Invoke(new InvocationConfiguration { Output = Output, Error = Errors });

    public void Dispose()
    {
        Assets.Folder = m_ShippedAssets;
        ConfigAssets.Writer = null;
        Machine.IsEditor = false;
        GameStatics.Reset();
        m_Copy.Dispose();
    }
}
