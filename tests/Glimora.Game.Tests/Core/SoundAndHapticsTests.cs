/*
 * Checks sound and vibration through what the host reports: the names of the sounds it heard and
 * the number of motor pulses. Settings are made first, through the managers or the stored
 * preferences, and the effects are triggered afterwards.
 */
namespace Glimora.Game.Tests;

public sealed class SoundAndHapticsTests : GameTest
{
    [Theory]
    [InlineData(false, new[] { "Sounds/GameBgm", "Sounds/Brush", "Sounds/Tap" })]
    [InlineData(true, new string[0])]
    public void AMuteSurvivesARestartAndCoversMusicEffectsAndButtons(bool mute, string[] heard)
    {
        Player.Start();
        MusicBase.instance.SetMusicVolum(0.5f, mute);
        SourceBase.instance.isMute = mute;

        // Volume and mute are not set again after this second start, so they must carry over from
        // the run before.
        Player.Start();
        Player.Wait(0.5f);
        SourceBase.instance.PlaySound(SourceBase.instance.brush);
        Given("SoundCue: {sound: Sounds/Tap}");
        Assert.Equal(heard, Player.Host.SoundsHeard);
        Assert.Equal((0.5f, mute), (MusicBase.instance.Volume, MusicBase.instance.isMute));
    }

    [Fact]
    public void ThePencilSoundWaitsForSilence()
    {
        Player.Start();
        // The first true plays, the second is swallowed while the sound still runs, false stops it
        // and the last true plays again: two in all.
        foreach (var drawing in new[] { true, true, false, true })
        {
            SourceBase.instance.PlayEyePencilSound(drawing);
        }
        Assert.Equal(2, Player.Host.SoundsHeard.Count(sound => sound == "Sounds/Meibi"));
    }

    /// <summary>
    /// A stored 0 means vibration is on and 1 means off. The shortest gap allowed lies between 0.05
    /// and 0.15 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 0.05f, 1)]
    [InlineData(0, 0.15f, 2)]
    [InlineData(1, 0.15f, 0)]
    public void ImpactsAreDroppedWhenTooCloseOrSwitchedOff(int stored, float gap, int felt)
    {
        Preferences.SetInt("vibrate", stored);
        var controller = Given("VibrationController: {}").Need<VibrationController>();
        controller.Impact();
        Player.Wait(gap);
        controller.Impact();
        Assert.Equal(felt, controller.Motor.PulseCount);
    }
}
