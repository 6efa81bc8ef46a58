namespace Glimora.Game;

/// <summary>A stored or shared custom face.</summary>
public sealed class CustomFaceJson
{
    public string? FaceName;
    public int id;
    public string? faceJson;
}
