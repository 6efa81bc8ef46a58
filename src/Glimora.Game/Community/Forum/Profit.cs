namespace Glimora.Game;

/// <summary>The forum's earnings panel. Nothing in the game shows it.</summary>
public sealed class Profit : Component
{
    public Button receiveBut = null!;
    public Text face_profit = null!;
    public Text mack_profit = null!;

    public void OnShowReceive(string faceNum, string mackNum)
    {
        (face_profit.Value, mack_profit.Value) = (faceNum, mackNum);
        Object.Show();
    }

    public void OnReceive() => Object.Hide();

    protected override void OnCreated() => receiveBut.OnClick.Add(OnReceive);
}
