namespace Glimora.Game;

/// <summary>The settings panel's button that shows the privacy policy again.</summary>
public sealed class PlatformInfo : Component
{
    public Button policyBtn = null!;

    public static void ShowPolicyAgain() => SDKUtility.Instance.ShowPolicy(() => Log.Info("点击弹出隐私协议弹窗"), Host.Quit);

    public void ButtonClick() => ShowPolicyAgain();

    protected override void OnStart() => policyBtn.OnClick.Add(ButtonClick);
}
