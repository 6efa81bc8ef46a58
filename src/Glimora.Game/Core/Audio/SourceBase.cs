namespace Glimora.Game;

/// <summary>Plays the sound effects. Its volume and mute also govern the sounds of buttons and animations.</summary>
public sealed class SourceBase() : AudioChannel("SoundVolume", "SoundIsMute")
{
    public static SourceBase instance = null!;

    public Sound Winner = null!;
    public Sound Shock = null!;
    public Sound Sikaimianmo = null!;
    public Sound Meibi = null!;
    public Sound Tumomianbu = null!;
    public Sound brush = null!;
    public Sound Eyelash = null!;
    public Sound talcumPowder = null!;
    public Sound jigao = null!;
    public Sound TearOffTheMask = null!;
    public Sound Lipstick = null!;
    public Sound FacialMask = null!;
    public Sound AcneSquirting = null!;
    public Sound eyebrowPencil = null!;
    public Sound Shaver = null!;

    public void SetSourceVolum(float volume, bool mute) => Set(volume, mute);

    /// <summary>Plays the clip once, over whatever is playing.</summary>
    public void PlaySound(Sound clip) => audioSource.Play(clip);

    /// <summary>Plays one pass; the caller does the repeating.</summary>
    public void PlaySoundLoop(Sound clip) => PlaySound(clip);

    /// <summary>Stops every effect, not only this clip.</summary>
    public void StopSound(Sound clip) => audioSource.Stop();

    public void PlayEyePencilSound(bool isTrue)
    {
        if (!isTrue)
        {
            audioSource.Stop();
        }
        else if (!audioSource.IsPlaying)
        {
            PlaySound(Meibi);
        }
    }

    protected override void OnStart()
    {
        instance = this;
        base.OnStart();
    }
}
