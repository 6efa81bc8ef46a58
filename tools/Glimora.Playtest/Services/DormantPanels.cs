/*
 * Creates panels from their prefabs in the running scene and works them with the player's hand,
 * checking labels, stored values and what is still showing. The methods do not depend on each
 * other, but each needs a started game, because taps and waits step its frames.
 */
namespace Glimora.Playtest;

/// <summary>The panels that only a developer's scene holds. Each is added to the running scene, and then worked by hand.</summary>
internal static class DormantPanels
{
    public static void TryDebugPanel(Player player)
    {
        var panel = Assets.Create("Prefab/Services/DebugPanel").Need<TestSDK>();
        // Finds a button by its localised text, so the label is a key. Single throws unless
        // exactly one live child matches.
        void Press(string label)
        {
            player.Step();
            player.Tap(panel.Object.Children.Single(button => button.IsLive && button.GetBelow<Text>()?.Value == XLocalization.Get(label)));
            player.Wait(0.1f);
        }

        Press("测试");
        Press("GetServerTime");
        Player.Expect(long.TryParse(panel.logLabel.Value, out _), "the server's time");
        Press("UpRank");
        Press("TodayRank");
        Player.Expect(panel.logLabel.Value.Contains("DEBUG") && panel.logLabel.Value.Contains("11.2"), "the uploaded score on today's board");
        player.Tap("DebugField");
        player.Type("320");
        Player.Expect(panel.BannerWidth == "320", "the typed width");
        player.Shot("debug-panel");
        Press("插屏");
        player.Wait(1.4f);
        player.Shot("interstitial");
        // CloseInterstitial returns false when none is showing, and otherwise also adds to this
        // player's count of closed ones.
        Player.Expect(player.CloseInterstitial(), "an interstitial");
        Press("隐藏");
        Player.Expect(!panel.Object.AllBelow<Control>().Any(control => control.IsRunning), "the panel to be gone");
    }

    public static void TimeADownload(Player player)
    {
        var screen = Assets.Create("Prefab/Community/DownloadTest").Need<TestLoadingImg>();
        // The picture arrives in real time, so this wait sleeps between frames instead of racing
        // through game time.
        player.WaitOutside("the test picture", () => screen.showImg.Sprite != null);
        player.Wait(0.3f);
        player.Shot("download-test");
        screen.Object.Destroy();
    }

    public static void PassAgeGate(Player player)
    {
        var panel = Assets.Create("Prefab/Services/AgeGate").Need<AgeGateManager>();
        var gate = new SceneObject(nameof(AgeGate)).Add<AgeGate>();
        // Joins the gate to the panel: the status callback asks for the popup, whose own callback
        // passes the layout and limit to SetAgeLayer.
        gate.ageGateStatus(_ => gate.ageGatePopup((layout, limit, _) => panel.SetAgeLayer(layout, limit)));

        player.Tap("Consent/Policy/Link");
        player.Tap("Sheet/Agree");
        player.Tap("Consent/Policy");
        // Pressed with only the policy ticked, so this first Go must be refused; ticking the terms
        // earlier would leave that untested.
        player.Tap("Dialog/Panel/Go");
        Player.Expect(panel.Object.Active, "the panel to stay until both boxes are ticked");
        player.Shot("age-gate");
        player.Tap("Consent/Terms");
        player.Tap("Dialog/Panel/Go");
        Player.Expect(!panel.Object.Active && Preferences.GetInt(AgeGateManager.PassedKey) == 1, "the pass to be stored");
    }
}
