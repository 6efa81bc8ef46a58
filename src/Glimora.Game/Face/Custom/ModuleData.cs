namespace Glimora.Game;

/// <summary>What the game needs to know of a variant's template.</summary>
public sealed class ModuleData : Component
{
    public CustomModuleType cmType;

    /// <summary>The scale at which make-up is painted on it.</summary>
    public float Scacle = 1;

    /// <summary>A face shape's own hair.</summary>
    public SceneObject? EndShowHair;
}
