namespace Glimora.Platform;

/// <summary>The consent dialog. Like the phone's plug-in, it answers by calling the object "SDKUtility" by name.</summary>
public sealed class PolicyDialog : Component
{
    public Text Body = null!;

    /// <summary>The Chinese text is much shorter, and its characters need more room.</summary>
    public float ChineseSize;

    public static void Show(string text, bool isChinese)
    {
        Scenes.Find<PolicyDialog>()?.Object.Destroy();
        var dialog = Assets.Create("Prefab/Platform/PolicyDialog").Need<PolicyDialog>();
        dialog.Object.KeepAcrossScenes();
        dialog.Body.Value = text.Trim();
        if (isChinese)
        {
            dialog.Body.Size = dialog.ChineseSize;
        }
    }

    public void Agree() => Answer("AgreePolicy");

    public void Disagree() => Answer("DisagreePolicy");

    private void Answer(string method)
    {
        Object.Destroy();
        Scenes.Find("SDKUtility")?.Send(method);
    }
}
