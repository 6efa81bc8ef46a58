namespace Glimora.Game;

/// <summary>How far tilting may shift the camera on one class of device.</summary>
public sealed class GyroscopePos
{
    public IPhoneDeviceType deviceType;
    public float minPosX;
    public float maxPosX;
    public float minPosY;
    public float maxPosY;
}
