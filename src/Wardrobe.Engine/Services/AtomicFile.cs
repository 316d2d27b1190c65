using System.Text;

namespace Wardrobe.Engine.Services;

public static class AtomicFile
{
    /// <summary>
    /// Writes UTF-8 without a byte-order mark, creating the folder if need be. The file is replaced in one step:
    /// after a failure the earlier one is still whole, and nothing else is left behind.
    /// </summary>
    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.{Path.GetRandomFileName()}";
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Whether a failure is the file system's refusal rather than a fault of the program.</summary>
    public static bool IsFileFailure(this Exception failure) => failure is IOException or UnauthorizedAccessException;
}
