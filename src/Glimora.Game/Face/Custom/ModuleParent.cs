namespace Glimora.Game;

public sealed class ModuleItem
{
    public SceneObject Item = null!;
}

/// <summary>Holds one module: all of its variants while the face is being built, and only the chosen one afterwards.</summary>
public sealed class ModuleParent : Component
{
    public CustomModuleType cmType;
    public CustomFace customFace = null!;
    public bool isCustom;
    public List<Template> Prefabs = [];
    public List<ModuleItem> moduleItems = [];

    public void InitFace()
    {
        moduleItems = Prefabs.ConvertAll(variant => new ModuleItem { Item = variant.Create(Object) });
        ShowOnly(0);
    }

    /// <param name="id">The variant's index in <see cref="Prefabs"/>.</param>
    public void SetFace(int id)
    {
        var variant = Prefabs[id].Create(Object);
        var level = customFace.Object.Need<CustomItem>();
        if (cmType == CustomModuleType.Face)
        {
            level.EndShowHair = variant.Need<ModuleData>().EndShowHair;
        }
        else if (cmType == CustomModuleType.EYE)
        {
            level.eyes = variant.Need<Eyes>();
        }

        // The rig table finds the module under this name.
        variant.Name = $"{cmType}";
        moduleItems = [new ModuleItem { Item = variant }];
        ShowOnly(0);
    }

    public void ShowOnly(int index)
    {
        foreach (var (place, variant) in moduleItems.Index())
        {
            variant.Item.Active = place == index;
        }
    }

    public void Clear()
    {
        foreach (var variant in moduleItems)
        {
            // Destruction waits for the end of the frame, and pictures are taken before that.
            variant.Item.Hide();
            variant.Item.Destroy();
        }
        moduleItems = [];
    }
}
