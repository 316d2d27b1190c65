namespace Wardrobe.Engine.Space;

/// <summary>One piece of a mesh: a shape that fills a box.</summary>
public sealed record Solid(Shape Shape, Box Box, Color Color);

public enum Shape
{
    /// <summary>Matt, with its edges marked.</summary>
    Block,

    /// <summary>Round and polished, lying along x.</summary>
    Rod,
}
