namespace Glimora.Game;

/// <summary>One variant of a module.</summary>
public sealed class ModuleInfo
{
    /// <summary>Its place in the module's list, from 1.</summary>
    public int customId;

    /// <summary>It is the chosen one.</summary>
    public bool isClick;

    public Template Prefab = null!;
    public Sprite? UISprite;
}

/// <summary>One of the five slots of the player-built face.</summary>
public sealed class CustomModule
{
    public CustomModuleType cmType;
    public ModuleParent moduleParent = null!;

    /// <summary>The chosen variant.</summary>
    public int Id = 1;

    public List<ModuleInfo> Prefabs = [];

    public Template? GetObjById() => Prefabs.Find(variant => variant.customId == Id)?.Prefab;
}
