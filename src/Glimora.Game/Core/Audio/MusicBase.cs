namespace Glimora.Game;

/// <summary>Plays one track at a time: a lively one in the mini-games and a calm one everywhere else.</summary>
public sealed class MusicBase() : AudioChannel("MusicVolume", "MusicIsMute")
{
    public static MusicBase instance = null!;

    public Sound GameBgm = null!;
    public Sound HappyBgm = null!;

    private Sound? sceneTrack;

    public void SetMusicVolum(float volume, bool mute) => Set(volume, mute);

    public void PlaySound(Sound clip)
    {
        audioSource.Stop();
        audioSource.Play(clip, loop: true);
    }

    protected override void OnStart()
    {
        instance = this;
        base.OnStart();
    }

    protected override void OnFrame()
    {
        var track = Scenes.Index == SceneIndex.MiniGame ? HappyBgm : GameBgm;
        if (track != sceneTrack)
        {
            PlaySound(sceneTrack = track);
        }
    }
}
