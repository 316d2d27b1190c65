using Wardrobe.Entry;

namespace Wardrobe.Scenes.Preview;

/// <summary>
/// The true shape of each part of the preview, in millimetres from the wardrobe's lower left front corner. Every
/// board is trimmed to the body, so half-typed sizes give fewer boards and never stray ones.
/// </summary>
sealed class Joinery(WardrobeType type, Body body, bool showsBack)
{
    const float RodDiameter = 25;
    const float HolderDiameter = 44;
    const float HolderLength = 12;
    const float RoomAboveRod = 55;

    /// <summary>Any deeper, and the shelf above would hide the rod from the camera.</summary>
    const float RodSetback = 110;

    const float SocleSetback = 20;

    readonly float thickness = body.Thickness;

    /// <summary>A missing size is drawn as one millimetre, which leaves the camera something to frame.</summary>
    readonly Vector3 size = Vector3.Max(new((float)body.Length, (float)body.Height, (float)body.Depth), Vector3.One);

    /// <summary>The wardrobe, with the room's walls where they are drawn.</summary>
    public Box Extent => IsBuiltIn ? new(new(-RoomWall, 0, 0), size + new Vector3(RoomWall)) : Outline;

    Box Outline => new(Vector3.Zero, size);

    bool IsBuiltIn => type == WardrobeType.Inline;

    float RoomWall => Math.Min(size.X, size.Y) / 16;

    float Plinth => Math.Clamp((float)body.Plinth, 0, size.Y);

    /// <summary>A fibreboard back covers the rear edges, so the other boards end before it.</summary>
    float Rear => size.Z - (showsBack && body.BackWall != BackWall.Chipboard ? Body.FibreboardThickness : 0);

    /// <summary>The room that partitions and fillings stand in.</summary>
    Box Inside
    {
        get
        {
            var side = IsBuiltIn ? 0 : thickness;
            var open = new Box(new(side, 0, (float)Body.TrackDepth), new(size.X - side, size.Y, size.Z));
            var back = body.BackWall == BackWall.Chipboard ? size.Z - thickness : Rear;
            return type.HasCarcass
                ? new Box(open.Min with { Y = Plinth + thickness }, new(open.Max.X, size.Y - thickness, back))
                : open;
        }
    }

    public IEnumerable<Solid> LeftSide(float x) => IsBuiltIn
        ? [Plaster(x - RoomWall, x, 0, size.Z), Plaster(Extent.Min.X, Extent.Max.X, size.Z, Extent.Max.Z)]
        : Board(new(new(x, 0, 0), new(x + thickness, size.Y, Rear)), Outline);

    public IEnumerable<Solid> RightSide(float x) => IsBuiltIn
        ? [Plaster(Math.Max(x, size.X), Extent.Max.X, 0, size.Z)]
        : Board(new(new(x - thickness, 0, 0), new(x, size.Y, Rear)), Outline);

    /// <param name="x">Where the entered widths up to this section end.</param>
    public IEnumerable<Solid> Partition(int section, float x) =>
        Board(Across(Inside, LeftFace(section, x), LeftFace(section, x) + thickness), Inside);

    public IEnumerable<Solid> Top() => Level(size.Y - thickness);

    public IEnumerable<Solid> Bottom() => Level(Plinth);

    public IEnumerable<Solid> Socle() =>
        Board(new(new(thickness, 0, SocleSetback), new(size.X - thickness, Plinth, SocleSetback + thickness)), Outline);

    public IEnumerable<Solid> Back() => body.BackWall == BackWall.Chipboard
        ? Board(new(Inside.Min with { Z = Inside.Max.Z }, Inside.Max with { Z = size.Z }), Outline, Theme.DarkWood)
        : Board(new(new(0, Plinth, Rear), size), Outline, Theme.PaleWood);

    /// <summary>Shelves share the height evenly; above a rod, they share what the clothes leave.</summary>
    /// <param name="left">With <paramref name="right"/>, the ends of the section's entered width.</param>
    public IEnumerable<Solid> Filling(SectionFilling filling, int section, float left, float right)
    {
        var bay = Across(
            Inside,
            section == 1 ? Inside.Min.X : LeftFace(section - 1, left) + thickness,
            section == body.Doors ? Inside.Max.X : LeftFace(section, right)).Within(Inside);

        if (filling.HangingHeight is not { } drop)
        {
            var pitch = (bay.Size.Y + thickness) / (filling.Shelves + 1);
            return Shelves(bay, bay.Min.Y + pitch - thickness, pitch, filling.Shelves);
        }

        var defaultRoom = Placement.DefaultHeight - (type.HasCarcass ? Placement.DefaultPlinth + 2 * thickness : 0);
        var neededAbove = RoomAboveRod + filling.Shelves * thickness * 1.5f;
        var rod = Math.Min(bay.Min.Y + (float)(drop / defaultRoom) * bay.Size.Y, bay.Max.Y - neededAbove);
        var lowestShelf = rod + RoomAboveRod;
        var spacing = (bay.Max.Y - lowestShelf) / filling.Shelves;
        return [.. Rod(bay, rod), .. Shelves(bay, lowestShelf, spacing, filling.Shelves)];
    }

    static Box Across(Box box, float left, float right) => new(box.Min with { X = left }, box.Max with { X = right });

    static IEnumerable<Solid> Board(Box box, Box within, Color? color = null) =>
        [new Solid(Shape.Block, box.Within(within), color ?? Theme.Wood)];

    static IEnumerable<Solid> Rod(Box bay, float y)
    {
        Solid Tube(float left, float right, float diameter)
        {
            var axis = new Vector3(0, y, Math.Min(bay.Center.Z, bay.Min.Z + RodSetback));
            var radius = new Vector3(diameter / 2);
            return new Solid(Shape.Rod, Across(new Box(axis - radius, axis + radius), left, right).Within(bay), Theme.Metal);
        }

        var (left, right) = (bay.Min.X + HolderLength, bay.Max.X - HolderLength);
        return
            [Tube(bay.Min.X, left, HolderDiameter), Tube(left, right, RodDiameter), Tube(right, bay.Max.X, HolderDiameter)];
    }

    IEnumerable<Solid> Shelves(Box bay, float lowest, float pitch, int count) => Enumerable.Range(0, count)
        .Select(shelf => lowest + shelf * pitch)
        .SelectMany(y => Board(new(bay.Min with { Y = y }, bay.Max with { Y = y + thickness }), bay));

    IEnumerable<Solid> Level(float y) =>
        Board(new(new(thickness, y, 0), new(size.X - thickness, y + thickness, Rear)), Outline);

    Solid Plaster(float left, float right, float front, float rear) =>
        new(Shape.Block, new Box(new(left, 0, front), new(right, Extent.Max.Y, rear)), Theme.Plaster);

    /// <summary>Each section gives up its share of the extra side wall, which shifts a partition to the left.</summary>
    float LeftFace(int section, float x) => x - section * thickness / body.Doors;
}
