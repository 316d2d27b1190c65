/*
 * Fills in the labels of a scene from a computed specification, stores computed figures in the
 * export record and destroys lines that have nothing to show. Write runs the steps in a fixed
 * order: the header and the boards first, then the shelves and rods, then the totals. Computed
 * values pass through the private Write, which feeds both screen and record, while values read
 * straight from the body pass through Show, which feeds the screen only. Guarded confines a
 * missing object to one region; elsewhere the exception leaves Write with the later steps undone.
 */
using static Wardrobe.Spec.Sheet.Cells;
using static Wardrobe.Spec.Sheet.SheetCell;

namespace Wardrobe.Spec.Sheet;

/// <summary>
/// Puts a computed specification on the screen and into the export record, and removes the lines it does not need.
/// A missing label ends the writing, except inside a guarded region, which alone is cut short.
/// </summary>
sealed class SheetWriter(Scene scene, SheetLayout layout, ExportRecord record, TextWriter console)
{
    public void Write(Body body, Filling filling, Specification specification)
    {
        WriteEndRails(specification.Interior.RodHolders);
        WriteHeader(body, specification.Materials.Legs);
        WriteMaterialColumn(body, specification);
        WriteBoards(specification.Boards);
        // This looks up a label in every shelf row, so it has to run before WriteShelves destroys
        // the rows that are not needed.
        Guarded(() => WriteSharedShelfColumns(specification.Shelf));

        // Sections cannot be grouped for an impossible door count, and their lines are then left as they are.
        if (Main.IsDoorCount(body.Doors) || filling.Shelves.Sum() == 0)
        {
            WriteShelves(specification.Shelves);
        }

        if (Main.IsDoorCount(body.Doors) || filling.Rods.Sum() == 0)
        {
            WriteRods(specification.Interior.Rods);
        }

        WriteTotals(specification.Materials);
        Show(StoredCells(layout.SlidingSystem), body);
    }

    static IEnumerable<Stored> StoredCells(SheetBlock block) => block.Lines.SelectMany(line => line.Cells).OfType<Stored>();

    void WriteEndRails(int holders)
    {
        Write(holders, RodHolders);
        // The zero is written before the line goes, so the record holds it too.
        if (holders == 0)
        {
            Remove(railLine);
        }
    }

    void WriteHeader(Body body, PieceCount? legs)
    {
        // BodyMaterial waits for WriteMaterialColumn, so the header is already filled in if its
        // label is missing.
        Show(StoredCells(layout.Options).Except([BodyMaterial]), body);
        Write(body.Thickness, ChipboardSize);
        Write(body.VisibleEdge, VisibleEdgeSize);
        Guarded(() =>
        {
            Write(legs?.Length, LegSize);
            Write(legs?.Number, LegNumber);
        });
    }

    void WriteMaterialColumn(Body body, Specification specification)
    {
        Show([BodyMaterial], body);
        Write(specification.Shelf.Material, DetailColumn.Material.ShelfCell(1));
        foreach (var board in specification.Boards)
        {
            Write(board.Material, DetailColumn.Material.Cell(board.Part));
        }
    }

    void WriteBoards(IReadOnlyList<DetailRow> boards)
    {
        foreach (var board in boards)
        {
            foreach (var column in DetailColumn.All.Except([DetailColumn.Material]))
            {
                Write(column.Value(board), column.Cell(board.Part));
            }
        }

        if (layout.Type.HasCarcass && boards.All(board => board.Part != PartName.BackWall))
        {
            Remove(backWallLine);
        }
    }

    void WriteSharedShelfColumns(DetailRow shelf)
    {
        // These columns have one value for all shelf rows, so a single Write fills every row and
        // leaves one copy in the record.
        foreach (var column in DetailColumn.All.Where(column => !column.PerShelfRow))
        {
            Write(column.Value(shelf), [.. Sections.All.Select(column.ShelfCell)]);
        }
    }

    void WriteShelves(IReadOnlyList<DetailRow> shelves)
    {
        // Zip stops at the shorter list. With two shelf rows the first two places are filled, and
        // Skip(2) below hands the rest to Remove.
        foreach (var (row, shelf) in Sections.All.Zip(shelves))
        {
            Write(layout.RowNumber(PartName.Shelf, row, shelves.Count), ShelfRowNumber(row));
            foreach (var column in DetailColumn.All.Where(column => column.PerShelfRow))
            {
                Write(column.Value(shelf), column.ShelfCell(row));
            }
        }

        record.ShelfLineCount = shelves.Count;
        Remove(Sections.All.Skip(shelves.Count).Select(ShelfLine));
    }

    void WriteRods(IReadOnlyList<PieceCount> rods)
    {
        foreach (var (row, rod) in Sections.All.Zip(rods))
        {
            Write(rod.Length, RodLength(row));
            Write(rod.Number, RodNumber(row));
        }

        record.HangerLineCount = rods.Count;
        Remove(Sections.All.Skip(rods.Count).Select(RodLine));
    }

    void WriteTotals(MaterialsSummary materials)
    {
        Write(materials.VisibleEdge, VisibleEdgeLength);
        Guarded(() => Write(materials.HiddenEdge, HiddenEdgeLength));
        Guarded(() =>
        {
            // A null area writes nothing below, so no label is looked up in the line destroyed
            // here.
            if (layout.Type.HasCarcass && materials.Fibreboard is null)
            {
                Remove(fibrLine);
            }

            Write(materials.Chipboard, ChipboardArea);
            Write(materials.Fibreboard, FibreboardArea);
        });
    }

    /// <summary>Writes one value to the labels that show it and to the copy that they share. Null writes nothing.</summary>
    void Write(Figure? value, params Copied[] cells)
    {
        if (value is { } figure)
        {
            // Labels come first: if one is missing, the record is not touched. The copy is taken
            // from the first cell alone, so the cells must share it and there must be at least
            // one.
            Array.ForEach(cells, cell => scene.Get<Label>(cell.Label).Text = figure.OnScreen);
            record[cells[0].Copy] = figure.InFile;
        }
    }

    void Show(IEnumerable<Stored> cells, Body body)
    {
        foreach (var cell in cells)
        {
            scene.Get<Label>(cell.Label).Text = cell.Value(body).OnScreen;
        }
    }

    void Remove(params IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            scene.Get<SceneObject>(line).Destroy();
        }
    }

    void Guarded(Action region)
    {
        try
        {
            region();
        }
        catch (MissingObjectException failure)
        {
            console.WriteLine(failure);
        }
    }
}
