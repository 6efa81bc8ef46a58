/*
 * Lets the player switch sound and vibration, with separate pictures for on and off. A click
 * changes the managers first and then calls InitializeSettingBar, which redraws from their state.
 * Enabling the panel redraws as well, to pick up changes made while it was hidden.
 */
namespace Glimora.Game;

public sealed class SettingPanel : Component
{
    public List<SceneObject> OverseasSetBtn = [];
    public List<SceneObject> SetBtn = [];
    public SceneObject[] OnVibrateImage = [];
    public SceneObject[] OffVibrateImage = [];
    public SceneObject[] OnSoundImage = [];
    public SceneObject[] OffSoundImage = [];

    public void InitializeSettingBar()
    {
        // Reading the music alone is enough as long as both mute flags are set together, as
        // ClickSound does.
        var muted = MusicBase.instance.isMute;
        OnSoundImage.SetActive(!muted);
        OffSoundImage.SetActive(muted);
        var vibrates = VibrationController.instance.vibrate;
        OnVibrateImage.SetActive(vibrates);
        OffVibrateImage.SetActive(!vibrates);
    }

    /// <summary>One switch serves music and sound.</summary>
    public void ClickSound(bool On)
    {
        MusicBase.instance.isMute = !On;
        SourceBase.instance.isMute = !On;
        InitializeSettingBar();
    }

    public void ClickVibrate(bool isVibrate)
    {
        VibrationController.instance.vibrate = isVibrate;
        // Stored the other way round: 0 means that vibration is on, 1 that it is off.
        Preferences.SetInt("vibrate", isVibrate ? 0 : 1);
        InitializeSettingBar();
    }

    public void OnClose() => Object.Hide();

    public void SetGameLanguage()
    {
    }

    protected override void OnEnabled()
    {
        SetBtn.SetActive(!GameData.IsOverseas);
        OverseasSetBtn.SetActive(GameData.IsOverseas);
        InitializeSettingBar();
    }
}
