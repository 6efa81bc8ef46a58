namespace Glimora.Game;

/// <summary>Glides the game camera to the pose of each tool step.</summary>
public sealed class CameraControl : Component
{
    private const float CloseEnough = 0.1f;
    private const float ZoomRate = 3;

    public static CameraControl instance = null!;

    public Camera? BeCamera;
    public bool CameraIsMove;
    public List<GyroscopePos> gyroscopePos = [];
    public float minPosX;
    public float maxPosX;
    public float minPosY;
    public float maxPosY;

    public IEnumerator<Wait> MoveCamera(Camera camera, float orSize, Vector3 CameraPos)
    {
        CameraIsMove = true;
        camera.Enabled = true;

        // The whole way in one second, however far it is.
        var speed = Vector3.Distance(camera.Object.LocalPosition, CameraPos);
        while (true)
        {
            var zoomed = Math.Abs(camera.Size - orSize) <= CloseEnough;
            if (zoomed && Vector3.Distance(camera.Object.LocalPosition, CameraPos) <= CloseEnough)
            {
                CameraIsMove = false;
                yield break;
            }
            if (!zoomed)
            {
                camera.Size = float.Lerp(camera.Size, orSize, ZoomRate * Clock.FrameTime);
            }
            camera.Object.LocalPosition = camera.Object.LocalPosition.Towards(CameraPos, speed * Clock.FrameTime);
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>Takes this device's limits for tilting the view. A desktop has no gyroscope to switch on.</summary>
    public void GetMovePosRange()
    {
        if (gyroscopePos.FindLast(row => row.deviceType == UFEngineTools.GetDeviceType()) is { } limits)
        {
            (minPosX, maxPosX, minPosY, maxPosY) = (limits.minPosX, limits.maxPosX, limits.minPosY, limits.maxPosY);
        }
    }

    /// <summary>Where tilting would shift the view.</summary>
    public void gyroscopeCamera()
    {
    }

    protected override void OnStart() => instance = this;
}
