namespace Glimora.Engine;

/// <summary>Resources/Project.yaml.</summary>
public sealed class ProjectSettings : DataAsset
{
    /// <summary>The scenes by index.</summary>
    public List<string> Scenes { get; set; } = [];

    /// <summary>The numbers of the layers that cameras and rays tell apart.</summary>
    public Dictionary<string, int> Layers { get; set; } = [];
}
