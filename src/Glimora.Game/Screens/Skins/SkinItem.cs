/*
 * Fills one row with a button for each skin of its tool, in catalogue order. The catalogue entry
 * needs at least one skin, since the first is the fallback to equip.
 */
namespace Glimora.Game;

/// <summary>One tool's row on the skin screen.</summary>
public sealed class SkinItem : Component
{
    private const float MarginShare = 0.07f;

    /// <summary>Raised whenever a skin of this tool is equipped.</summary>
    public static Action<ToolMode>? OnClickToUse;

    public Layout parent = null!;
    public Template buttonTemplate = null!;
    public Text title = null!;
    public List<SkinBase> buttons = [];
    public ToolMode toolMode;

    public void OnInit(SkinData data)
    {
        var margin = (int)(MarginShare * ScreenSize.X);
        parent.Padding = parent.Padding with { Left = margin, Right = margin };
        toolMode = data.toolMode;
        title.Value = XLocalization.Get(data.title);
        // Must precede the buttons, which read the equipped id in OnInit; otherwise none might be
        // marked as in use.
        OwnedSkins.EnsureEquipped(data);
        foreach (var skin in data.info)
        {
            var button = buttonTemplate.Create<SkinBase>(parent.Object);
            // Count is read before the button is added, so the indices run 0, 1, 2.
            button.OnInit(toolMode, buttons.Count, skin);
            buttons.Add(button);
        }
    }
}
