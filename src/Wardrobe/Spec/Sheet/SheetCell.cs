namespace Wardrobe.Spec.Sheet;

/// <summary>One cell of the sheet, and where the screen and the file each get its content.</summary>
public abstract record SheetCell
{
    /// <summary>A translated word.</summary>
    public sealed record Word(string Key) : SheetCell;

    /// <summary>A text that never changes.</summary>
    public sealed record Fixed(string Text) : SheetCell;

    /// <summary>Follows straight from the parameter store, where the file takes it from too.</summary>
    public sealed record Stored(string Label, Func<Body, Figure> Value) : SheetCell;

    /// <summary>Computed for the screen, which keeps a copy in its <see cref="ExportRecord"/> for the file.</summary>
    public sealed record Copied(string Label, string Copy) : SheetCell;
}
