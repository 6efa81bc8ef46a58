namespace Glimora.Game;

// These only mark the module parents; ModuleParent does the work.

public sealed class FaceParent : Component
{
    public CustomFace? customFace;
    public List<Template> Prefabs = [];
}

public sealed class EyeParent : Component;

public sealed class NoseParent : Component;

public sealed class MouseParent : Component;

public sealed class EyebrowParent : Component;
