using System.Text.Json.Serialization;

namespace Glimora.Game;

/// <summary>One playable variant of a mini-game.</summary>
public sealed class SpecialLevelBaseStruct
{
    public string name = "";

    /// <summary>The level, with a <see cref="SpecialLevelBase"/> on its root.</summary>
    [JsonConverter(typeof(TemplatePathConverter))]
    public Template? specialLevelBase;

    /// <summary>The localization key of its caption on the selection panel.</summary>
    public string describe = "";

    public LevelState baseState;

    /// <summary>The drawing on its card.</summary>
    public string PicturePath => $"Art/MiniGames/Cards/{name}";
}
