/*
 * Creates a uniquely named directory at construction and deletes it with its contents on disposal.
 */
namespace Wardrobe.Harness;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("wardrobe-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
