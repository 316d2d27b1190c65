/*
 * Draws the three wardrobe types as flat polygons in an oblique view. Each public method lists its
 * parts, Board turns a front rectangle into three shaded faces, and Sketch joins the lists on top
 * of a patch of ground. Nothing is sorted by depth, so a part must be listed after whatever it
 * should cover.
 */
namespace Wardrobe.Scenes;

/// <summary>The drawings on the menu's cards: boards seen from the front, above and right, listed back to front.</summary>
static class MenuSketches
{
    /// <summary>
    /// Left, Middle and Right are the left edges of uprights, 76 apart, which leaves 72 clear
    /// between boards 4 thick.
    /// </summary>
    const float Left = 42;
    const float Middle = 118;
    const float Right = 194;
    const float Top = 34;
    const float Floor = 204;
    const float Thickness = 4;

    static readonly SizeF Extent = new(260, 224);
    /// <summary>
    /// Leads from a front corner to the matching rear one: 24 to the right and 14 up, since y grows
    /// downwards.
    /// </summary>
    static readonly SizeF Depth = new(24, -14);

    public static Drawing Freestanding()
    {
        // The body ends at 188. The board below it fills 188 to 204, and the bottom level, listed
        // later, covers its upper 4.
        const float Bottom = Floor - 16;
        return Sketch(
            [new Polygon(Shade(Theme.PaleWood, 0.93f), Theme.DarkWood, Face(Left, Top, Right, Bottom, Depth))],
            Upright(Left, Top, Floor),
            Board(Left + Thickness, Bottom, Right, Floor, Theme.Wood),
            Level(Left, Right, Bottom),
            Interior(Top + Thickness, Bottom),
            Level(Left, Right, Top),
            Upright(Right, Top, Floor));
    }

    /// <summary>
    /// Without top, bottom or back, the interior takes the full height.
    /// </summary>
    public static Drawing Freestfloor() =>
        Sketch(Upright(Left, Top, Floor), Interior(Top, Floor), Upright(Right, Top, Floor));

    /// <summary>
    /// Plaster replaces the uprights. The left wall spans 26 to 46, so it meets the shelves, which
    /// start at Left + Thickness.
    /// </summary>
    public static Drawing Inline() => Sketch(
        [new Polygon(Shade(Theme.Plaster, 1.08f), Color.Empty, Face(Left, Top - 10, Right, Floor, Depth))],
        Board(Left - 16, Top - 10, Left + Thickness, Floor, Theme.Plaster),
        Interior(Top, Floor),
        Board(Right, Top - 10, Right + 20, Floor, Theme.Plaster));

    static Drawing Sketch(params Polygon[][] parts)
    {
        // Prepended below, so it lies under every part. Its sides run 38 across and 22 up, nearly
        // the slant of Depth.
        var ground = new Polygon(
            Theme.Backdrop, Color.Empty, new(0, Floor + 8), new(222, Floor + 8), new(260, Floor - 14), new(38, Floor - 14));
        return new Drawing(Extent, parts.SelectMany(part => part).Prepend(ground));
    }

    /// <summary>Shelves on the left, a rod under a shelf on the right.</summary>
    static Polygon[] Interior(float top, float bottom) =>
    [
        .. Enumerable.Range(1, 4).SelectMany(shelf => Level(Left, Middle, bottom - shelf * (bottom - top) / 5)),
        .. Upright(Middle, top, bottom),
        new Polygon(Theme.Metal, Theme.MutedInk, Face(Middle + Thickness, top + 52, Right, top + 55, Depth / 2)),
        .. Level(Middle, Right, top + (bottom - top) / 5),
    ];

    static Polygon[] Upright(float x, float top, float bottom) => Board(x, top, x + Thickness, bottom, Theme.Wood);

    /// <summary>A horizontal board between the uprights that stand at two places.</summary>
    static Polygon[] Level(float from, float to, float y) => Board(from + Thickness, y, to, y + Thickness, Theme.Wood);

    /// <summary>
    /// Corners run clockwise from the upper left, so 0 to 1 is the top edge and 1 to 2 the right
    /// one; each is extended by Depth into a side face.
    /// </summary>
    static Polygon[] Board(float left, float top, float right, float bottom, Color color)
    {
        var front = Face(left, top, right, bottom, SizeF.Empty);
        var outline = Shade(color, 0.68f);
        return
        [
            new(Shade(color, 1.07f), outline, front[0], front[1], front[1] + Depth, front[0] + Depth),
            new(Shade(color, 0.88f), outline, front[1], front[2], front[2] + Depth, front[1] + Depth),
            new(color, outline, front),
        ];
    }

    /// <summary>
    /// An empty setBack gives the front plane, Depth the rear one, and half of it the rod's.
    /// </summary>
    static PointF[] Face(float left, float top, float right, float bottom, SizeF setBack) =>
        Array.ConvertAll<PointF, PointF>(
            [new(left, top), new(right, top), new(right, bottom), new(left, bottom)], corner => corner + setBack);

    /// <summary>
    /// FromArgb throws above 255, so a factor over 1 limits the colour: at 1.08 a channel of 237
    /// still gives 255, but 238 gives 257.
    /// </summary>
    static Color Shade(Color color, float light) =>
        Color.FromArgb((int)(color.R * light), (int)(color.G * light), (int)(color.B * light));
}
