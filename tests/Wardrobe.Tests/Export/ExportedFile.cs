using CsvHelper;

namespace Wardrobe.Tests.Export;

static class ExportedFile
{
    public static string FilePath(this App app) => app.Stage.Platform.DataFolder + "/specification.csv";

    /// <summary>Presses Share and reads the file as a spreadsheet would: "sep=," is a hint, not a line.</summary>
    public static List<string[]> ShareAndRead(this App app)
    {
        app.Press("share");
        using var reader = CsvReader.Create(
            File.OpenRead(app.FilePath()), new CsvReaderOptions { HasHeader = false, SkipEmptyLines = false });
        List<string[]> lines = [];
        while (reader.Read())
        {
            lines.Add([.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)]);
        }

        return lines;
    }
}
