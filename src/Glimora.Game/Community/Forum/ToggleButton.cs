/*
 * Defines the forum's tabs and what a press on one does. The tab first raises
 * SingleChoice.OnClickOne to move the highlight, then opens its list from the start or hands over
 * to custom mode through ForumManager's static actions.
 */
namespace Glimora.Game;

public enum ButtonType
{
    none,
    EstablishFace,
    MakeUp,
    Likes,
    Newest,
    Hottest,
    Mine,
}

/// <summary>A tab of the forum.</summary>
public sealed class ToggleButton : Component
{
    private static readonly Dictionary<ButtonType, ServerInterface> Lists = new()
    {
        [ButtonType.MakeUp] = ServerInterface.myMakeup,
        [ButtonType.Likes] = ServerInterface.myLike,
        [ButtonType.Newest] = ServerInterface.Newest,
        [ButtonType.Hottest] = ServerInterface.Hottest,
        [ButtonType.Mine] = ServerInterface.Mine,
    };

    public ButtonType type;
    public Button? m_button;
    public Image? m_image;
    public Sprite? onDefault;
    public Sprite? onSelect;

    /// <summary>Shown while the tab is selected.</summary>
    public SceneObject? openTrans;

    public void OnClickCallBack()
    {
        // A tab of type none matches neither branch, so pressing it only moves the highlight.
        if (Lists.TryGetValue(type, out var list))
        {
            ForumManager.OnOpenList?.Invoke(list, RefreshMode.retrieve);
        }
        else if (type == ButtonType.EstablishFace)
        {
            ForumManager.OnOpenEstablishFace?.Invoke();
        }
    }

    public void SetDefault() => Show(onDefault, selected: false);

    public void SetOnSelect() => Show(onSelect, selected: true);

    protected override void OnCreated()
    {
        m_button ??= Object.Need<Button>();
        m_image ??= Object.Get<Image>();
        m_button.OnClick.Add(() =>
        {
            // The highlight moves first, because opening a list also sets the lower bar and that
            // choice must stand.
            SingleChoice.OnClickOne?.Invoke(this);
            OnClickCallBack();
        });
    }

    private void Show(Sprite? picture, bool selected)
    {
        // Without a picture for this state the tab keeps its present one; without an image nothing
        // is assigned.
        m_image?.Sprite = picture ?? m_image.Sprite;
        openTrans?.Active = selected;
    }
}
