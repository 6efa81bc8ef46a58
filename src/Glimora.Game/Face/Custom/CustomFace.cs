namespace Glimora.Game;

/// <summary>The player-built face: five module slots, each with a chosen variant.</summary>
public sealed partial class CustomFace : Component
{
    public static CustomFace instace = null!;

    /// <summary>The face is being built; otherwise it is being made up.</summary>
    public bool isWrite;

    public List<CustomModule> customModules = [];
    public CustomFaceJson customFaceJson = new();

    /// <summary>The steps of its makeover.</summary>
    public _levelData _LevelData = new();

    public CustomModule? GetCustomModule(CustomModuleType type) => customModules.Find(slot => slot.cmType == type);

    public int GetCustomId(CustomModuleType type) => GetCustomModule(type)?.Id ?? 0;

    public void CreateFace(bool _isWrite)
    {
        isWrite = _isWrite;
        if (isWrite)
        {
            InitFace();
        }
        else
        {
            ReadFaceJson();
        }
    }

    public void InitFace()
    {
        foreach (var slot in customModules)
        {
            var parent = slot.moduleParent;
            parent.Prefabs = slot.Prefabs.ConvertAll(variant => variant.Prefab);
            parent.customFace = this;
            if (isWrite)
            {
                parent.InitFace();
                ChooseFace(1, slot.cmType);
            }
            else
            {
                parent.SetFace(slot.Id - 1);
            }
        }
        if (isWrite)
        {
            CustomUI.instance.InitCustomItem(customModules);
        }
    }

    public void ChooseFace(int _Id, CustomModuleType type)
    {
        var slot = GetCustomModule(type)!;
        slot.Id = _Id;
        foreach (var (index, variant) in slot.Prefabs.Index())
        {
            variant.isClick = index == _Id - 1;
        }
        slot.moduleParent.ShowOnly(_Id - 1);
    }

    /// <summary>Ends the building: only the chosen variants stay, and the makeover starts.</summary>
    public void ClearCustomMode()
    {
        customModules.ForEach(slot => slot.moduleParent.Clear());
        CreateFace(false);
    }

    protected override void OnCreated() => instace = this;
}
