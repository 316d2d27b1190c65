/*
 * Describes the four tables of a specification sheet as blocks of lines and cells, without
 * computing their values. The rules supply the type, the parts and the door opening, and
 * WithCarcass leaves out lines that make sense only for a carcass. Each access to a block builds
 * its lines afresh. The functions inside them run later: a Stored value needs a body, and IsInFile
 * also needs the export record.
 */
using static Wardrobe.Spec.Sheet.Cells;
using static Wardrobe.Spec.Sheet.SheetCell;

namespace Wardrobe.Spec.Sheet;

/// <summary>The lines of one type's sheet. The screen and the file are both laid out from it.</summary>
public sealed class SheetLayout(WardrobeRules rules)
{
    public const string WasteNote = "amountIsStatedWithoutWaste";
    public const string Warning = "warning";

    public WardrobeType Type => rules.Type;

    /// <summary>
    /// The plinth and the back wall need a carcass, so there are nine lines with one and seven
    /// without.
    /// </summary>
    public SheetBlock Options => new("calculationOptions", Headings: [],
    [
        Option("typeOfWardrobeInstallation", new("TypeOfWRIValue", body => body.TypeName)),
        Option("heightWardrobe", new("HWRValue", body => body.Height)),
        Option("widthWardrobe", new("WWRValue", body => body.Length)),
        Option("depthWardrobe", new("DWRValue", body => body.Depth)),
        .. WithCarcass(Option("plinthWardrobe", new("PWRValue", body => body.Plinth))),
        Option("numOfDoors", new("NumOfDoorsValue", body => body.Doors)),
        Option("wardrobeBodyMaterial", BodyMaterial),
        .. WithCarcass(Option("wardrobeBackWallMaterial", new("WRBWMaterValue", body => body.BackWallName))),
        Option("thicknessOfTheVisibleEdge", new("TOfVisibleEdgeValue", body => body.VisibleEdge)),
    ]);

    /// <summary>
    /// A hanger line is laid out for each section, and IsInFile keeps the first HangerLineCount of
    /// them: a count of 2 keeps ss1 and ss2 and drops ss3. With a count of 0 the end rail line goes
    /// too. A chipboard back has no line of its own, as its area is part of the chipboard amount.
    /// </summary>
    public SheetBlock Materials => new("specificationForMaterials", ["name", "size", "number", "unit"],
    [
        Material("chipboard", ChipboardSize, ChipboardArea, "m2"),
        .. WithCarcass(Material("fibreboard", new Fixed($"{Body.FibreboardThickness}"), FibreboardArea, "m2") with
        {
            Name = fibrLine,
            IsInFile = (body, _) => body.BackWall == BackWall.Fibreboard,
        }),
        Material("visibleEdge", VisibleEdgeSize, VisibleEdgeLength, "m"),
        Material("invisibleEdge", new Fixed("0.5 "), HiddenEdgeLength, "m"),
        .. WithCarcass(Material("WRLeg", LegSize, LegNumber, "pcs")),
        .. Sections.All.Select(row => Material("hanger", RodLength(row), RodNumber(row), "pcs") with
        {
            Name = RodLine(row),
            IsInFile = (_, record) => row <= record.HangerLineCount,
        }),
        Material("endRail", new Fixed(" - "), RodHolders, "pcs") with
        {
            Name = railLine,
            IsInFile = (_, record) => record.HangerLineCount > 0,
        },
    ]);

    /// <summary>
    /// The shelf part expands to one row per section, and any other part gives a single row.
    /// Headings and rows both follow DetailColumn.All after the row number and the name, which
    /// keeps the columns matched.
    /// </summary>
    public SheetBlock Details => new(
        "specificationForDetails",
        ["rowNumber", "name", .. DetailColumn.All.Select(column => column.Heading)],
        [.. rules.Parts.SelectMany(part => part == PartName.Shelf ? Sections.All.Select(ShelfRow) : [BoardRow(part)])]);

    /// <summary>
    /// The three figures follow from the body through rules.Opening, so they are Stored and need no
    /// copy in the export record.
    /// </summary>
    public SheetBlock SlidingSystem => new(
        "specificationForSlidingSystem",
        ["name", "doorwayHeight", "doorwayWidth", "numOfDoors"],
        [
            new SheetLine(
                new Word("theSizeOfTheOpeningUnderTheSlidingDoor"),
                new Stored("DWH", body => rules.Opening(body).Height),
                new Stored("DWW", body => rules.Opening(body).Width),
                new Stored("NumD", body => rules.Opening(body).Doors)),
        ]);

    /// <summary>A part's place in the cut list. Several rows of one part are told apart in brackets.</summary>
    public string RowNumber(PartName part, int row = 1, int rows = 1) =>
        $" {rules.Parts.TakeWhile(other => other != part).Count() + 1} {(rows > 1 ? $"({row})" : "")}";

    static SheetLine Option(string caption, Stored value) => new(new Word(caption), value);

    /// <summary>
    /// The cells follow the order of the headings: name, size, number, unit. The unit is a
    /// translation key, like the name.
    /// </summary>
    static SheetLine Material(string name, SheetCell size, Copied amount, string unit) =>
        new(new Word(name), size, amount, new Word(unit));

    /// <summary>
    /// The row number is a Copied cell, because its text depends on how many shelf rows there are:
    /// in the freestanding list the second of three reads 6 (2), and a single row just 6.
    /// </summary>
    static SheetLine ShelfRow(int row) =>
        new([ShelfRowNumber(row), new Word(PartName.Shelf.Key), .. DetailColumn.All.Select(column => column.ShelfCell(row))])
        {
            Name = ShelfLine(row),
            IsInFile = (_, record) => row <= record.ShelfLineCount,
        };

    SheetLine BoardRow(PartName part)
    {
        // The number shown is the place in this type's list, while cell names use the fixed
        // PartName.Row. An inline partition is therefore numbered 1, but its length cell is
        // length2.
        var line = new SheetLine(
            [new Fixed(RowNumber(part)), new Word(part.Key), .. DetailColumn.All.Select(column => column.Cell(part))]);
        // Both BackWall.None and a back wall not yet chosen keep this line out of the file.
        return part != PartName.BackWall ? line : line with
        {
            Name = backWallLine,
            IsInFile = (body, _) => body.BackWall == BackWall.Fibreboard || body.BackWall == BackWall.Chipboard,
        };
    }

    /// <summary>
    /// Returns an array of one line or none, so that callers can spread it into their list without
    /// a null check.
    /// </summary>
    SheetLine[] WithCarcass(SheetLine line) => Type.HasCarcass ? [line] : [];
}
