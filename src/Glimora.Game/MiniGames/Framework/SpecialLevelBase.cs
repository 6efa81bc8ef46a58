namespace Glimora.Game;

/// <summary>The root of a mini-game level: it carries the win to the result screen, and the way out back to the game.</summary>
public sealed class SpecialLevelBase : Component, IHasTextKeys
{
    public string _name = "";
    public float _coin;

    /// <summary>The localization key of the line that tells the player what to do.</summary>
    public string instruction = "";

    /// <summary>Runs when the player leaves the result screen.</summary>
    public Action? LevelCallBack;

    public bool _finish;

    /// <summary>From the first report on, so that a skip and a win that meet pay once.</summary>
    public bool IsWon { get; private set; }

    public IEnumerable<string> TextKeys => [instruction];

    public void AddAction(Action LevelAction) => LevelCallBack = LevelAction;

    public void GameOverCallBack(bool finish)
    {
        if (finish && !IsWon)
        {
            IsWon = true;
            Run(ShowResultNextFrame());
        }
    }

    public void FinishCallBack()
    {
        LevelCallBack?.Invoke();
        SpecialLevelManager.instance.FinishCallBack(_name, _finish, _coin);
    }

    protected override void OnCreated() => SpecialLevelManager.instance.GameOver = GameOverCallBack;

    protected override void OnEnabled()
    {
        SpecialUI.instance.StartGameBtnClick();
        SpecialUI.instance.ShowInstruction(instruction);
    }

    protected override void OnDisabled() => SpecialLevelManager.instance.GameOver = null;

    private IEnumerator<Wait> ShowResultNextFrame()
    {
        yield return Wait.Frame;
        _finish = true;
        SpecialUI.instance.OnResult(FinishCallBack, _coin);
    }
}
