/*
 * Binds one style to its entry in the picker and sends a tap either straight to the picker's Pick
 * or, for a locked style, through a video first. Init has to run before any tap, because it
 * supplies the picker and the tool and id that LockKey is built from.
 */
namespace Glimora.Game;

/// <summary>One style in the picker.</summary>
public sealed class TattonFaceItem : Component
{
    public GameUI _gameUI = null!;
    public int TattonId;
    public bool isVideo;
    public Image image = null!;
    public SceneObject VideoImage = null!;

    /// <summary>The mark of the chosen style.</summary>
    public SceneObject click = null!;

    public SceneObject _BKGround = null!;
    public Image _BKImage = null!;
    public ToolMode tool;

    /// <summary>Holds 0 once the video has been watched.</summary>
    private string LockKey => $"{GameManager.instance.faceType}{tool}{TattonId}isVideo";

    public void Init(GameUI picker, StyleSet set, Tattoos style)
    {
        (_gameUI, TattonId, tool) = (picker, style.Id, set._tool);
        // A missing key reads as 1, so a locked style stays locked until VideoCallBack stores 0.
        // LockKey reads tool and TattonId, which is why they are assigned first.
        style.isVideo = style.isVideo && Preferences.GetInt(LockKey, 1) == 1;
        isVideo = style.isVideo;
        VideoImage.Active = isVideo;
        click.Active = style.isSelect;
        image.Object.Active = !set.isBack;
        _BKGround.Active = set.isBack;
        (set.isBack ? _BKImage : image).Sprite = style.sprite;
    }

    public void ClickItem()
    {
        // Checked before the lock, so no video starts while the picker refuses picks.
        if (!_gameUI.TakesPicks)
        {
            return;
        }
        if (isVideo)
        {
            SDKBinding.Instance.PlayVideo(VideoCallBack);
        }
        else
        {
            _gameUI.Pick(this);
        }
    }

    public void VideoCallBack(bool isSuccess)
    {
        if (isSuccess)
        {
            AdPacing.NoteVideoWatched();
            isVideo = false;
            Preferences.SetInt(LockKey, 0);
            VideoImage.Hide();
            _gameUI.Pick(this);
        }
    }

    public void SetClcikActive() => click.Hide();
}
