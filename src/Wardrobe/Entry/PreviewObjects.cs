/*
 * Finds the preview's models by name and moves, scales, shows or hides them with figures from
 * Placement. It holds nothing but the scene and looks a model up at each use, so callers can
 * create an instance whenever they need one. Sizes come from Main, which must therefore hold the
 * current dimensions before anything is placed.
 */
namespace Wardrobe.Entry;

/// <summary>The 3D objects of an entry screen, and their placement by the stored dimensions.</summary>
public sealed class PreviewObjects(Scene scene)
{
    /// <summary>The plinth.</summary>
    public Model Base => scene.Get<Model>(nameof(Base));

    public Model Bottom => scene.Get<Model>(nameof(Bottom));

    public Model Roof => scene.Get<Model>(nameof(Roof));

    public Model BackWall => scene.Get<Model>(nameof(BackWall));

    public Model FreeSide1 => scene.Get<Model>(nameof(FreeSide1));

    public Model FreeSide2 => scene.Get<Model>(nameof(FreeSide2));

    /// <summary>The partition to the right of a section.</summary>
    public Model InternalSide(int section) => scene.Get<Model>($"InternalSide{section}");

    public Model Filling(int section, SectionFilling filling) => scene.Get<Model>(filling.ModelName(section));

    /// <summary>
    /// At the default height of 2000 the roof lies at y = -1; at 2400 it rises by 400 * 0.0125 = 5,
    /// to 4.
    /// </summary>
    public void PlaceCarcass()
    {
        Base.Scale = Placement.BaseScale(Main.lenghtValue, Main.plinthHeightValue);
        Bottom.Scale = Placement.BoardScale(Main.lenghtValue);
        Roof.Scale = Placement.BoardScale(Main.lenghtValue);
        Roof.Position = Placement.RoofPosition(Main.heightValue);
        BackWall.Scale = Placement.BackWallScale(Main.lenghtValue, Main.heightValue);
        Bottom.Position = Placement.BottomPosition(Main.plinthHeightValue);
        BackWall.Position = Placement.BackWallPosition(Main.plinthHeightValue);
    }

    /// <param name="rightEdge">The x at which a section ends.</param>
    public void PlaceWalls(WardrobeType type, int doors, double partitionY, Func<int, double> rightEdge)
    {
        foreach (var section in Sections.Optional)
        {
            // Partition 2 needs a section 3 to its right, and so on: 4 doors show partitions 2 and
            // 3 and hide 4 and 5. Partition 1 is left alone, as two doors already need it.
            InternalSide(section - 1).Active = section <= doors;
        }

        FreeSide2.Position = Placement.SidePosition(Placement.X(Main.lenghtValue), type);
        FreeSide1.Scale = FreeSide2.Scale = Placement.WallScale(Main.heightValue);
        // The last section ends at the right side wall, so it has no partition.
        foreach (var section in Sections.UpTo(doors - 1))
        {
            InternalSide(section).Position = Placement.PartitionPosition(rightEdge(section), partitionY);
            InternalSide(section).Scale = Placement.WallScale(Main.heightValue);
        }
    }

    public void PlaceFillings(int section, double leftEdge)
    {
        // Hidden models are moved too, so ShowFilling need not place the one it shows.
        foreach (var filling in SectionFilling.Modelled)
        {
            Filling(section, filling).Position = Placement.FillingPosition(leftEdge);
        }
    }

    public void ShowFilling(int section, SectionFilling chosen)
    {
        foreach (var filling in SectionFilling.Modelled)
        {
            Filling(section, filling).Active = filling == chosen;
        }

        // The empty filling has no model to scale; the loop above has already hidden the others.
        if (chosen.Model is not null)
        {
            Filling(section, chosen).Scale = Placement.FillingScale(Main.nv[section - 1], Main.heightValue);
        }
    }
}
