namespace Wardrobe.Entry;

/// <summary>The rig that steps straight onto its preset.</summary>
public sealed class Cameramove2() : CameraRig([new(10.6f, 6, -20), new(14, 10, -28), new(17, 12, -38), new(19, 10, -45)])
{
    /// <summary>Units per frame: more than any two presets are apart.</summary>
    const float camMoveSpeed = 100;

    protected override void OnFrame() => MoveCamera(Scene.Get<Camera>(MainCamera), camMoveSpeed);
}
