using Wardrobe.Engine.Space;

namespace Wardrobe.Desktop.Rendering;

/// <param name="Finish">The colour, and in W how polished the surface is.</param>
/// <param name="OnFace">From 0 to 1 across a face whose edges are marked; constant on any other.</param>
readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector4 Finish, Vector2 OnFace);

/// <summary>Turns solids into triangles, all wound the same way as seen from outside.</summary>
static class Tessellation
{
    const int RodSides = 20;

    static readonly Vector2[] Square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
    static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    /// <summary>The corners of each face of a box, with the way it looks.</summary>
    static readonly (int[] Corners, Vector3 Normal)[] Faces =
    [
        ([0, 1, 3, 2], -Vector3.UnitZ),
        ([5, 4, 6, 7], Vector3.UnitZ),
        ([4, 0, 2, 6], -Vector3.UnitX),
        ([1, 5, 7, 3], Vector3.UnitX),
        ([4, 5, 1, 0], -Vector3.UnitY),
        ([2, 3, 7, 6], Vector3.UnitY),
    ];

    public static IEnumerable<Vertex> Triangles(Solid solid)
    {
        var color = new Vector3(solid.Color.R, solid.Color.G, solid.Color.B) / 255;
        return solid.Shape == Shape.Rod ? Rod(solid.Box, new Vector4(color, 1)) : Block(solid.Box, new Vector4(color, 0));
    }

    static IEnumerable<Vertex> Block(Box box, Vector4 finish) =>
        from face in Faces
        from corner in TwoTriangles
        select new Vertex(box.Corner(face.Corners[corner]), face.Normal, finish, Square[corner]);

    static IEnumerable<Vertex> Rod(Box box, Vector4 finish)
    {
        Vertex At(Vector3 offset, Vector3 normal) =>
            new(box.Center + offset * box.Size / 2, normal, finish, new Vector2(0.5f));

        Vector3 Around(int side) => new(0, MathF.Sin(MathF.Tau * side / RodSides), -MathF.Cos(MathF.Tau * side / RodSides));

        var (left, right) = (-Vector3.UnitX, Vector3.UnitX);
        return Enumerable.Range(0, RodSides).SelectMany<int, Vertex>(side =>
        {
            var (from, to) = (Around(side), Around(side + 1));
            Vertex[] strip = [At(left + from, from), At(right + from, from), At(right + to, to), At(left + to, to)];
            return
            [
                .. TwoTriangles.Select(corner => strip[corner]),
                At(left, left), At(left + from, left), At(left + to, left),
                At(right, right), At(right + to, right), At(right + from, right),
            ];
        });
    }
}
