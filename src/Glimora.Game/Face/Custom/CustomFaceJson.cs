namespace Glimora.Game;

/// <summary>A stored or shared face.</summary>
public sealed class CustomFaceJson
{
    public string FaceName = "";
    public int id;

    /// <summary>The map from module to variant, as JSON.</summary>
    public string faceJson = "";
}
