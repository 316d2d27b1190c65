namespace Wardrobe.Entry;

/// <summary>The rig that glides, for screens where the dimensions change.</summary>
public sealed class Cameramove()
    : CameraRig([new(10.6f, 3.5f, -20), new(14.6f, 6, -27), new(20, 8.3f, -35), new(22.5f, 7.4f, -41)])
{
    /// <summary>Units per second.</summary>
    const float camMoveSpeed = 5;

    Camera? mainCam;

    protected override void OnStart() => InitCamera();

    protected override void OnFrame()
    {
        if (mainCam is not null)
        {
            MoveCamera(mainCam, camMoveSpeed * Stage.FrameTime);
        }
    }

    void InitCamera() => mainCam = Scene.Get<Camera>(MainCamera);
}
