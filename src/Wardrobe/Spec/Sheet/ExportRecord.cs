namespace Wardrobe.Spec.Sheet;

/// <summary>What a specification screen keeps for the exported file: a text copy of each computed cell.</summary>
public sealed class ExportRecord
{
    readonly Dictionary<string, string> copies = [];

    public string? fileName { get; set; }

    public int ShelfLineCount { get; set; }

    public int HangerLineCount { get; set; }

    /// <summary>A copy by its name, such as length1t or sfmnumber3t. One that was never written is empty.</summary>
    public string this[string copy]
    {
        get => copies.GetValueOrDefault(copy, "");
        set => copies[copy] = value;
    }
}
