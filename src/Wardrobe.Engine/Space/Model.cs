using Wardrobe.Engine.Scenes;

namespace Wardrobe.Engine.Space;

/// <summary>An object in the 3D world. Its children follow its position, but not its scale.</summary>
public class Model(params IEnumerable<Model?> children) : SceneObject(children)
{
    public Vector3 LocalPosition { get; set; }

    public Vector3 Position
    {
        get => Origin + LocalPosition;
        set => LocalPosition = value - Origin;
    }

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>Its solids around its own pivot, before scaling.</summary>
    public IReadOnlyList<Solid> Mesh { get; set; } = [];

    Vector3 Origin => (Parent as Model)?.Position ?? Vector3.Zero;

    public Vector3 ToWorld(Vector3 point) => Position + point * Scale;

    public Vector3 ToLocal(Vector3 point) => (point - Position) / Scale;
}
