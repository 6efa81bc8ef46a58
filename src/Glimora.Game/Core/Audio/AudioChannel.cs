/*
 * Keeps an audio source and two stored preferences in step: reading a property loads the stored
 * value into the source, and writing one changes both.
 */
namespace Glimora.Game;

/// <summary>A long-lived audio source whose volume and mute are stored. Music and effects each have one.</summary>
public abstract class AudioChannel(string volumeKey, string muteKey) : Component
{
    public AudioSource audioSource => Object.Need<AudioSource>();

    public float Volume
    {
        // Full volume applies until a value has been stored.
        get => audioSource.Volume = Preferences.GetFloat(volumeKey, 1);
        set => Preferences.SetFloat(volumeKey, audioSource.Volume = value);
    }

    public bool isMute
    {
        get => audioSource.Muted = Preferences.GetInt(muteKey) != 0;
        set
        {
            audioSource.Muted = value;
            Preferences.SetInt(muteKey, value ? 1 : 0);
        }
    }

    protected void Set(float volume, bool mute) => (Volume, isMute) = (volume, mute);

    protected override void OnStart()
    {
        Object.KeepAcrossScenes();
        // The reads apply the stored settings to the source; the writes then store them, defaults
        // included.
        Set(Volume, isMute);
    }
}
