namespace Glimora.Game;

/// <summary>The shape of the screen: squat, ordinary or tall.</summary>
public enum IPhoneDeviceType
{
    IPad,
    IPhone,
    IPhoneX,
}
