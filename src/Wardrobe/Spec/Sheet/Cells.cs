/*
 * Defines the labels and line names that SheetLayout places on the sheet. A Copied cell carries
 * two names, its label on the page and the key of its text in ExportRecord, so a changed spelling
 * affects both the page and the file.
 */
using static Wardrobe.Spec.Sheet.SheetCell;

namespace Wardrobe.Spec.Sheet;

/// <summary>The named cells and lines of the sheet, apart from the columns of the cut list.</summary>
public static class Cells
{
    /// <summary>
    /// nameof makes the value equal to the identifier, so renaming one of these constants also
    /// renames its line.
    /// </summary>
    public const string fibrLine = nameof(fibrLine);
    public const string railLine = nameof(railLine);
    public const string backWallLine = nameof(backWallLine);

    public static readonly Stored BodyMaterial = new("WRBMaterValue", body => body.Thickness);

    public static readonly Copied ChipboardSize = Material("SFMSize1");
    public static readonly Copied ChipboardArea = Material("SFMNumber1");
    public static readonly Copied FibreboardArea = Material("SFMNumber2");
    public static readonly Copied VisibleEdgeSize = Material("SFMSize3");
    public static readonly Copied VisibleEdgeLength = Material("SFMNumber3");
    public static readonly Copied HiddenEdgeLength = Material("SFMNumber4");
    public static readonly Copied LegSize = Material("SFMSize5");
    public static readonly Copied LegNumber = Material("SFMNumber5");
    public static readonly Copied RodHolders = Material("endrailNumber");

    public static Copied RodLength(int row) => Material($"SFMSize6_{row}");

    public static Copied RodNumber(int row) => Material($"SFMNumber6_{row}");

    public static string RodLine(int row) => $"ss{row}";

    /// <summary>
    /// Row 2 gives the label rowNumber62 and the copy rowNumber62t, with the capital kept, unlike
    /// the copies made by Material.
    /// </summary>
    public static Copied ShelfRowNumber(int row) => new($"rowNumber6{row}", $"rowNumber6{row}t");

    public static string ShelfLine(int row) => $"s{row}";

    /// <summary>
    /// SFMSize6_2 is copied under sfmsize6_2t. Invariant lowering keeps the key the same in any
    /// language setting.
    /// </summary>
    static Copied Material(string label) => new(label, label.ToLowerInvariant() + "t");
}
