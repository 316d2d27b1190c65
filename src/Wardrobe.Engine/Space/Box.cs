namespace Wardrobe.Engine.Space;

/// <summary>A block with its edges along the axes: x to the right, y up, z away from the viewer.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;

    public Vector3 Center => (Min + Max) / 2;

    public bool HasVolume => Size is { X: > 0, Y: > 0, Z: > 0 };

    public IEnumerable<Vector3> Corners => Enumerable.Range(0, 8).Select(Corner);

    /// <param name="index">Bits 0, 1 and 2 choose the far side along x, y and z.</param>
    public Vector3 Corner(int index) => Min + Size * new Vector3(index & 1, index >> 1 & 1, index >> 2 & 1);

    /// <summary>The part of this box inside another; it has no volume when they do not meet.</summary>
    public Box Within(Box other) => new(Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max));

    /// <summary>This box after a scaling and a move.</summary>
    public Box Map(Func<Vector3, Vector3> transform)
    {
        var (a, b) = (transform(Min), transform(Max));
        return new Box(Vector3.Min(a, b), Vector3.Max(a, b));
    }
}
