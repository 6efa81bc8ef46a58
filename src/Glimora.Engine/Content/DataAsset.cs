namespace Glimora.Engine;

/// <summary>A record with a file of its own. Everything that names its path gets the same instance.</summary>
public abstract class DataAsset
{
    /// <summary>The file's name, without folder and extension.</summary>
    public string Name { get; internal set; } = "";
}
