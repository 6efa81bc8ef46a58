namespace Glimora.Game;

public enum EyelashToolType
{
    /// <summary>The curler, for the upper lashes.</summary>
    Clip,

    /// <summary>The mascara, for the lower ones.</summary>
    brush,
}

/// <summary>One of the lash tools, or the lashes that it works on.</summary>
public sealed class EyelashTool
{
    public EyelashToolType eyelashTool;
    public SceneObject? toolObj;
}
