namespace Wardrobe.Entry;

/// <summary>Moves the camera towards one of four positions, further back the larger the wardrobe is.</summary>
public abstract class CameraRig(IReadOnlyList<Vector3> presets) : Component
{
    public const string MainCamera = nameof(MainCamera);

    /// <summary>Each bound that a dimension exceeds asks for the next preset.</summary>
    static readonly double[] HeightBounds = [2200, 2600];

    static readonly double[] LengthBounds = [4700, 5900, 7192];

    Vector3 camMoveToPosition = presets[0];

    /// <summary>Where a scene should start its camera.</summary>
    public Vector3 FirstPreset => presets[0];

    protected void MoveCamera(Camera mainCam, float step)
    {
        var (height, length) = (Main.heightValue, Main.lenghtValue);
        if (!double.IsNaN(height) || !double.IsNaN(length))
        {
            camMoveToPosition = presets[Math.Max(
                HeightBounds.Count(bound => height > bound), LengthBounds.Count(bound => length > bound))];
        }

        mainCam.LocalPosition = Camera.Approach(mainCam.LocalPosition, camMoveToPosition, step);
        if (mainCam.LocalPosition != camMoveToPosition)
        {
            Stage.RequestFrame();
        }
    }
}
