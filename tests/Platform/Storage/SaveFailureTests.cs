/*
 * Draws random folder paths and write errors, and checks that SaveFailure finds a reason for each.
 * An exception fails a sample just as a false result does.
 */
using CsCheck;
using Kavro.Platform.Storage;

namespace Kavro.Tests.Platform.Storage;

public sealed class SaveFailureTests : IDisposable
{
    private readonly TemporaryFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    [Fact]
    public void AnyFolderIsToldByItsCauseWithoutAnErrorOfItsOwn()
    {
        // A file and a link on the way, and names that no file system takes.
        File.WriteAllText(m_Folder.PathOf("plain"), "");
        // A link to itself can never be resolved to a file.
        File.CreateSymbolicLink(m_Folder.PathOf("loop"), m_Folder.PathOf("loop"));
        // The characters include both slashes, NUL and half a surrogate pair, and 300 of them
        // exceed the usual limit of 255 for a name.
        var part = Gen.OneOf(Gen.Const("plain"), Gen.Const("loop"), Gen.Const(".."), Gen.String[Gen.Char["a/\\:\u0000é\uD800 ."], 0, 300]);
        var folder = Gen.Select(part.Array[0, 5], parts => m_Folder.Location + "/" + string.Join('/', parts));
        Exception[] errors =
        [
            new DirectoryNotFoundException("Could not find a part of the path."),
            new IOException("The file already exists.", 17),
            new UnauthorizedAccessException("Access to the path is denied."),
            new IOException("Input/output error", 5),
        ];

        Gen.Select(folder, Gen.Int[0, errors.Length - 1]).Sample((folder, error) =>
        {
            var failure = new SaveFailure(folder, new WriteRefusedException(folder, errors[error]));
            // Cause and path must agree both ways, and a path that is named must be a file that
            // exists, not a folder.
            return failure.Reason.Length > 0 && (failure.Cause == WriteRefusal.FileInTheWay) == (failure.FileInTheWay is not null) &&
                (failure.FileInTheWay is null || File.Exists(failure.FileInTheWay));
        }, iter: 3000);
    }
}
