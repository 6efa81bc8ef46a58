/*
 * Shows one ModuleInfo as a button. A click clears the marks of the whole CustomUI list, then
 * hands the variant's id and module type to CustomFace.
 */
namespace Glimora.Game;

/// <summary>The button of one variant in the face builder.</summary>
public sealed class CustomUIItem : Component
{
    public CustomUI customUI = null!;
    public Image _Image = null!;
    public CustomModuleType customModuleType;
    public int customId;

    /// <summary>The mark of the chosen variant.</summary>
    public SceneObject ClickObj = null!;

    public ModuleInfo minfo = null!;

    public void Init(ModuleInfo info)
    {
        (minfo, customId) = (info, info.customId);
        _Image.Sprite = info.UISprite;
        ClickObj.Active = info.isClick;
    }

    public void ClearItem()
    {
        minfo.isClick = false;
        ClickObj.Hide();
    }

    public void ChooseItem()
    {
        // This clears the item's own mark too, so Show has to come after it.
        customUI.ClearAllCustom();
        ClickObj.Show();
        CustomFace.instace.ChooseFace(customId, customModuleType);
    }
}
