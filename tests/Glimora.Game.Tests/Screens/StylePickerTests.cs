/*
 * Drives the style picker inside a level: which pick suits the occasion, how soon a second pick
 * counts, and what a watched video unlocks. OpenPicker brings a test to the point where picks are
 * taken, and the results are read from the picker's _tattoos, from Level and from the preferences.
 * The last two tests leave the picks aside and check the hub's press flag and its strip of tool
 * icons.
 */
namespace Glimora.Game.Tests;

public sealed class StylePickerTests : HubTest
{
    private static GameUI Picker => Hub.gameUI;

    /// <summary>
    /// Style 1 fails at the prom but passes at the car race, so it belongs to an occasion of its
    /// own, while style 0 suits the prom.
    /// </summary>
    [Theory]
    [InlineData(Ambience.prom, 0, true)]
    [InlineData(Ambience.prom, 1, false)]
    [InlineData(Ambience.CarRace, 1, true)]
    public void APickSuitsUnlessAnotherStyleWasMadeForTheOccasion(Ambience occasion, int style, bool suits)
    {
        OpenPicker(save => save.SetInt("KoreaGirlFaceAmbience", (int)occasion));
        Player.Tap(Picker.tattonFaceItems[style].Object);
        Assert.Equal(suits, Level.isSelectTrue);
    }

    [Fact]
    public void ASecondPickHasToWaitForTheCoolDown()
    {
        OpenPicker();
        Player.Tap(Picker.tattonFaceItems[0].Object);
        Player.Tap("Picker/Tab");
        Player.Tap(Picker.tattonFaceItems[1].Object);
        // The second tap came too early, so the first style is still the selected one; after two
        // seconds the same tap is accepted.
        Assert.Equal(0, Picker._tattoos.Single(style => style.isSelect).Id);

        Player.Wait(2);
        Player.Tap(Picker.tattonFaceItems[1].Object);
        Assert.Equal(1, Picker._tattoos.Single(style => style.isSelect).Id);
    }

    [Fact]
    public void AVideoUnlocksAStyleForGood()
    {
        OpenPicker();
        var locked = Picker.tattonFaceItems.Single(item => item.isVideo);
        locked.VideoCallBack(false);
        Assert.DoesNotContain(Picker._tattoos, style => style.isSelect);

        Player.WatchVideo(locked.Object);
        Assert.Equal(locked.TattonId, Picker._tattoos.Single(style => style.isSelect).Id);
        // Opening the level anew shows that the unlock outlives the picker: no item carries the
        // video image any more.
        OpenPicker();
        Assert.DoesNotContain(Picker.tattonFaceItems, item => item.VideoImage.Active);
    }

    [Fact]
    public void AWatchedStyleVideoKeepsTheNextInterstitialAwayForThreeMinutes()
    {
        OpenPicker();
        var locked = Picker.tattonFaceItems.Single(item => item.isVideo);
        locked.VideoCallBack(false);
        Assert.False(Preferences.Has("LastDateTime"));

        Player.WatchVideo(locked.Object);
        GameData.SetEventLevel(2);
        // The host's clock is moved instead of playing the time through. 170 seconds fall short of
        // the 180, and 20 more make 190, which is past them.
        Player.Host.Now += TimeSpan.FromSeconds(170);
        Assert.False(AdPacing.PlayInterstitialIfDue());
        Player.Host.Now += TimeSpan.FromSeconds(20);
        Assert.True(AdPacing.PlayInterstitialIfDue());
    }

    [Fact]
    public void APressOnAControlIsKeptFromTheTools()
    {
        OpenPicker();
        Player.MoveTo(Player.PlaceOf(Player.See("Picker/Tray/Header")));
        Player.Press();
        Assert.True(Hub.isClickUI);
        // The press must end before the pointer moves to the centre, so that the second press is
        // judged by its own place.
        Player.Release();
        Player.MoveTo(ScreenSize / 2);
        Player.Press();
        Assert.False(Hub.isClickUI);
    }

    [Fact]
    public void TheStripHasOneIconForEachToolAndNoLooseLine()
    {
        OpenLevel(BlushLevel);
        ToolMode[] modes = [ToolMode.Shaver, ToolMode.Tweezers, ToolMode.Shaver];
        Hub.InitToolImages(new levelInfo { leves = [.. modes.Select((mode, i) => new LeveInfo { Numbering = i, toolMode = mode })] });
        // The repeated Shaver adds no icon, so three steps give two. The first icon has no line on
        // its left and the last none on its right.
        Assert.Equal(
            [(ToolMode.Shaver, false, true), (ToolMode.Tweezers, true, false)],
            GameManager.instance.toolImages.Select(icon => (icon.mode, icon.LeftLine.Active, icon.RightLine.Active)));
    }

    private void OpenPicker(Action<PreferenceStore>? prepare = null)
    {
        OpenLevel(BlushLevel, prepare);
        Player.Wait(0.5f);
        // Polls until picks are taken, as an earlier tap could be lost and fail a test for the
        // wrong reason.
        Player.WaitFor("the picker", () => Picker.TakesPicks);
    }
}
