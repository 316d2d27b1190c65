using Wardrobe.Entry;

namespace Wardrobe.Scenes.Preview;

/// <summary>The 3D objects of an entry screen before they are placed. <see cref="PreviewFitter"/> shapes them.</summary>
static class PreviewPanel
{
    public const string Name = "Preview";
    public const string CameraMount = nameof(CameraMount);

    /// <summary>The millimetres in one world unit along each axis.</summary>
    public static readonly Vector3 Unit = new((float)Placement.MillimetresPerUnitX, 80, 160);

    public static string PinName(int section) => $"Pin{section}";

    /// <param name="marker">What stands under a section to give its number.</param>
    public static Viewport Build(
        WardrobeType type, CameraRig rig, Func<int, Element[]> marker, params IEnumerable<Model> fillings)
    {
        var left = Placement.SidePosition(0, type);
        Model[] carcass =
        [
            new() { Name = "Base", Position = Placement.BottomPosition(Placement.DefaultPlinth) },
            new() { Name = "Bottom" },
            new() { Name = "Roof" },
            new() { Name = "BackWall" },
        ];

        return new Viewport(Unit,
        [
            new Model(new Camera { Name = CameraRig.MainCamera, LocalPosition = rig.FirstPreset }) { Name = CameraMount },
            new Model { Name = "FreeSide1", Position = left },
            new Model { Name = "FreeSide2", Position = left },
            .. Sections.UpTo(Main.MostDoors - 1).Select(section => new Model { Name = $"InternalSide{section}" }),
            .. type.HasCarcass ? carcass : [],
            .. fillings,
            .. Sections.All.Select(section => new Pin(marker(section)) { Name = PinName(section) }),
        ])
        {
            Name = Name,
            Grow = 1,
            Fill = Theme.Backdrop,
            Radius = Theme.CardRadius,
        };
    }
}
