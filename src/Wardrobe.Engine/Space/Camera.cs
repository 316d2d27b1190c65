namespace Wardrobe.Engine.Space;

/// <summary>The eye of a <see cref="Viewport"/>, which fits its aim and lens to the subject.</summary>
public sealed class Camera : Model
{
    /// <summary>The point at most <paramref name="step"/> along the straight line to a target.</summary>
    public static Vector3 Approach(Vector3 from, Vector3 target, float step)
    {
        var distance = Vector3.Distance(from, target);
        return distance <= step ? target : from + (target - from) / distance * step;
    }

    /// <summary>
    /// The view and projection that just hold a subject. The camera stays level and shifts its lens instead of
    /// tilting, so uprights stay upright.
    /// </summary>
    /// <param name="eye">Must be in front of the whole subject.</param>
    /// <param name="margin">Pixels left free on each side of the picture.</param>
    internal static Matrix4x4 Frame(Vector3 eye, Box subject, SizeF picture, float margin)
    {
        var view = Matrix4x4.CreateLookAtLeftHanded(eye, subject.Center with { Y = eye.Y }, Vector3.UnitY);
        Vector3[] corners = [.. subject.Corners.Select(corner => Vector3.Transform(corner, view))];
        var near = corners.Min(corner => corner.Z) / 2;
        var far = corners.Max(corner => corner.Z) * 2;

        Vector2[] seen = [.. corners.Select(corner => corner.AsVector2() * near / corner.Z)];
        var (low, high) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
        var pixels = Vector2.Max(picture.ToVector2(), Vector2.One);
        var perPixel = (high - low) / Vector2.Max(pixels - new Vector2(2 * margin), Vector2.One);
        var half = pixels / 2 * Math.Max(perPixel.X, perPixel.Y);
        (low, high) = ((low + high) / 2 - half, (low + high) / 2 + half);
        return view * Matrix4x4.CreatePerspectiveOffCenterLeftHanded(low.X, high.X, low.Y, high.Y, near, far);
    }
}
