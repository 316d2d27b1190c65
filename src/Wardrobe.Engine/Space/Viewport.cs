using Wardrobe.Engine.Layout;
using Wardrobe.Engine.Scenes;

namespace Wardrobe.Engine.Space;

/// <summary>A window on a 3D world, with pins laid over it.</summary>
/// <param name="unit">The true length of one world unit along each axis; the view evens out their differences.</param>
public sealed class Viewport(Vector3 unit, params IEnumerable<SceneObject?> content) : Element(content)
{
    /// <summary>Leaves room for the pins.</summary>
    const float Margin = 44;

    /// <summary>What the camera keeps in view, in true lengths. It stands on the floor.</summary>
    public Box Subject { get; set; } = new(Vector3.Zero, Vector3.One);

    /// <summary>From true lengths to the square -1..1 that fills the bounds.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>All that is to be drawn, in true lengths.</summary>
    public IEnumerable<Solid> Solids => Shown().OfType<Model>().SelectMany(SolidsOf);

    public IEnumerable<Solid> SolidsOf(Model model) =>
        model.Mesh.Select(solid => solid with { Box = solid.Box.Map(point => model.ToWorld(point) * unit) });

    /// <summary>Where a point in true lengths shows in the window.</summary>
    public PointF Project(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return new PointF(
            Bounds.X + Bounds.Width * (1 + clip.X / clip.W) / 2,
            Bounds.Y + Bounds.Height * (1 - clip.Y / clip.W) / 2);
    }

    protected override void ArrangeContent(LayoutContext context, RectangleF area)
    {
        if (Shown().OfType<Camera>().FirstOrDefault() is { } camera)
        {
            ViewProjection = Camera.Frame(camera.Position * unit, Subject, Bounds.Size, Margin);
        }

        foreach (var pin in Items.OfType<Pin>())
        {
            var size = pin.Measure(context, area.Width);
            var top = Project(pin.Anchor) + new SizeF(-size.Width / 2, Theme.Tight);
            pin.Arrange(context, new RectangleF(Point.Round(top), size));
        }
    }
}
