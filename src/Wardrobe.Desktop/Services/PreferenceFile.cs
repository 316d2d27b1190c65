/*
 * Keeps whole-number preferences in memory and mirrors them to a text file. The constructor reads
 * the file once, Get answers from the dictionary, and Set rewrites the whole file when a value
 * changes. Keys must contain neither an equals sign nor a line break, or the next reading rejects
 * the file.
 */
using System.Globalization;
using Wardrobe.Engine.Services;

namespace Wardrobe.Desktop.Services;

/// <summary>Preferences as lines of key=number. Trouble with the file never stops the program.</summary>
public sealed class PreferenceFile : IPreferences
{
    readonly string path;
    readonly TextWriter console;
    readonly Dictionary<string, int> values;

    public PreferenceFile(string dataFolder, TextWriter console)
    {
        path = Path.Combine(dataFolder, "preferences.txt");
        this.console = console;
        values = Read(path);
    }

    public int? Get(string key) => values.TryGetValue(key, out var value) ? value : null;

    public void Set(string key, int value)
    {
        // A missing key gives null, which differs from any number, so a first 0 is still saved.
        if (Get(key) == value)
        {
            return;
        }

        // Memory changes before the file, so the new value holds for this run even if saving
        // fails.
        values[key] = value;
        try
        {
            var lines = values.Select(entry => FormattableString.Invariant($"{entry.Key}={entry.Value}\n"));
            AtomicFile.Write(path, string.Concat(lines));
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            console.WriteLine($"The preferences could not be saved: {failure.Message}");
        }
    }

    /// <summary>A file that is missing, unreadable or damaged anywhere reads as empty.</summary>
    static Dictionary<string, int> Read(string path)
    {
        Dictionary<string, int> values = [];
        try
        {
            foreach (var line in File.Exists(path) ? File.ReadAllLines(path) : [])
            {
                // "width=5" passes; "width", "a=b=5", a blank line or a number too large for an
                // int drops the lines already read as well.
                if (line.Split('=') is not [var key, var number]
                    || !int.TryParse(number, CultureInfo.InvariantCulture, out var value))
                {
                    return [];
                }

                // If a key occurs twice, the later line wins.
                values[key] = value;
            }

            return values;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return [];
        }
    }
}
