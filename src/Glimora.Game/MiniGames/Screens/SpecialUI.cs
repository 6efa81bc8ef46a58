namespace Glimora.Game;

/// <summary>The screens of the mini-game scene.</summary>
public sealed partial class SpecialUI : Component
{
    public static SpecialUI instance = null!;

    public SceneObject resultUI = null!;
    public SceneObject GlitterEffect = null!;
    public Action? resultCallback;

    public void StartGameBtnClick() => resultUI.Hide();

    public void ShowInstruction(string key) => Log.Info(key);

    public void OnResult(Action action, float coin)
    {
        resultCallback = action;
        resultUI.Show();
    }

    public void ClickResultNextBtn()
    {
        GameData.SaveSpecialLevel(false);
        resultCallback?.Invoke();
    }

    protected override void OnStart() => instance = this;
}
