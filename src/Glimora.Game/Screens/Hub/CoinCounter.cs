/*
 * Compares the balance with the last one shown in every frame, so code that changes the coins need
 * not tell this label.
 */
namespace Glimora.Game;

/// <summary>Keeps a text on the coin balance.</summary>
public sealed class CoinCounter : Component
{
    private float shown;

    public Text Label = null!;

    public Signal OnChanged { get; } = new();

    protected override void OnEnabled() => ShowBalance();

    protected override void OnFrame()
    {
        if (shown != GameData.CoinFloat)
        {
            ShowBalance();
            OnChanged.Raise();
        }
    }

    private void ShowBalance()
    {
        // The text drops the fraction, but a change in the fraction alone still raises OnChanged.
        shown = GameData.CoinFloat;
        Label.Value = $"{(long)shown}";
    }
}
