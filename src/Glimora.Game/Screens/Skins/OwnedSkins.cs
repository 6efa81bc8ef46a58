namespace Glimora.Game;

/// <summary>Which skins the player has unlocked and equipped, as the preference store has it.</summary>
public static class OwnedSkins
{
    public static bool IsUnlocked(ToolMode mode, string id) => Preferences.GetInt(Key(mode) + id) == 1;

    public static void SetUnlocked(ToolMode mode, string id, bool unlocked) => Preferences.SetInt(Key(mode) + id, unlocked ? 1 : 0);

    /// <summary>The id of the equipped skin; none before one has been equipped.</summary>
    public static string? Equipped(ToolMode mode)
    {
        var (stored, prefix) = (Preferences.GetString(Key(mode)), Key(mode) + "_");
        return stored.StartsWith(prefix, StringComparison.Ordinal) ? stored[prefix.Length..] : null;
    }

    public static void Equip(ToolMode mode, string id) => Preferences.SetString(Key(mode), $"{Key(mode)}_{id}");

    /// <summary>Falls back to the tool's first skin if none is equipped, or one that is no longer in the catalogue.</summary>
    public static void EnsureEquipped(SkinData data)
    {
        var equipped = Equipped(data.toolMode);
        if (!data.info.Exists(skin => skin.id == equipped))
        {
            Equip(data.toolMode, data.info[0].id);
        }
    }

    private static string Key(ToolMode mode) => $"Skin_{mode}";
}
