/*
 * Keeps the progress of the variants in the catalogue's own objects and mirrors the whole
 * catalogue to one JSON file. Setters change memory first and then call SaveJson, so after a
 * failed write memory is ahead of the file. The way back has two steps: ReadJson only returns the
 * record, and Verification copies its states into a catalogue, matching groups by id and variants
 * by name.
 */
using System.Text;
using System.Text.Json;

namespace Glimora.Game;

// The variants' states and their file. Trouble with the file ends up in the log text, and play goes on.
public sealed partial class SpecialLevelDeploy
{
    public static string JsonPath() => Host.DataFolder + "/Json.json";

    public bool SetLevelBaseState(string name, LevelState state)
    {
        if (GetBaseStruct(name, out _) is not { } variant)
        {
            return false;
        }
        variant.baseState = state;
        SaveJson(out _);
        // True means that the name was found; a failed save does not show here.
        return true;
    }

    /// <returns>Whether a variant was marked as the unfinished one.</returns>
    public bool SaveLevelState(string id, LevelState state)
    {
        var marked = false;
        foreach (var group in levelStructs.Where(group => group.SpecialLevelID == id))
        {
            if (state == LevelState.Unfinished)
            {
                // The flag passes from group to group, so groups that share an id are treated as
                // one run of variants.
                marked = MarkUnfinished(group.specialLevelBases, marked);
            }
            else
            {
                SetAll(group.specialLevelBases, state);
            }
        }
        SaveJson(out _);
        return marked;
    }

    public MyJsonData UpdateJsonData(out string log)
    {
        // The record holds the live list, not a copy, so later changes of state show in it too.
        jsonData = new MyJsonData { jsonInfos = levelStructs };
        log = string.Join('\n', Variants.Select(variant => $"{variant.name}\t{variant.baseState}"));
        return jsonData;
    }

    public void SaveJson(out string log)
    {
        try
        {
            // On success the log is the JSON text itself, and on disk trouble the error.
            log = Json.Write(UpdateJsonData(out _), indented: true);
            SafeFile.Write(JsonPath(), Encoding.UTF8.GetBytes(log));
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            log = error.ToString();
        }
    }

    /// <summary>The file's record. A missing file is written afresh, and gives none.</summary>
    public MyJsonData? ReadJson(out string log)
    {
        if (!File.Exists(JsonPath()))
        {
            SaveJson(out _);
            log = "读取的文件不存在！";
            return null;
        }
        try
        {
            log = File.ReadAllText(JsonPath());
            return Json.Read<MyJsonData>(log);
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsDiskTrouble(error))
        {
            // Unreadable JSON is handled like disk trouble: the caller gets null, and the file
            // stays as it is.
            log = error.ToString();
            return null;
        }
    }

    /// <summary>Forgets every state, in memory and in the file.</summary>
    public bool DeleteData(out string log)
    {
        try
        {
            File.Delete(JsonPath());
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            log = error.ToString();
            return false;
        }
        // Deleting a missing file raises no error, so this asks whether the file is really gone.
        // Until then the states in memory are left alone.
        if (File.Exists(JsonPath()))
        {
            log = "false";
            return false;
        }
        SetAll(Variants, LevelState.NotInvolved);
        // A new file appears at once, with every variant at NotInvolved.
        SaveJson(out log);
        log += "\t succ";
        return true;
    }

    /// <summary>Copies the file's states into a catalogue. The answer is always false.</summary>
    public bool Verification(SpecialLevelDeploy levelDeploy, out string log)
    {
        if (!File.Exists(JsonPath()))
        {
            SetAll(levelDeploy.Variants, LevelState.NotInvolved);
            SaveJson(out log);
            log += "no data";
            return false;
        }
        // A file that cannot be read gives no groups, so the catalogue keeps the states it had.
        foreach (var group in ReadJson(out log)?.jsonInfos ?? [])
        {
            var variants = levelDeploy.GetLevelStruct(group.SpecialLevelID)?.specialLevelBases ?? [];
            // Only recorded progress is copied: a saved NotInvolved does not overwrite a state in
            // memory. Groups and names that the catalogue lacks are passed over.
            foreach (var saved in group.specialLevelBases.Where(saved => saved.baseState != LevelState.NotInvolved))
            {
                SetAll(variants.Where(variant => variant.name == saved.name), saved.baseState);
            }
        }
        return false;
    }

    private static void SetAll(IEnumerable<SpecialLevelBaseStruct> variants, LevelState state)
    {
        foreach (var variant in variants)
        {
            variant.baseState = state;
        }
    }

    /// <summary>
    /// Marks the first variant that is not completed; completed ones after it go back to
    /// Unfinished, and others after it keep their state. Completed, NotInvolved, Completed becomes
    /// Completed, Unfinished, Unfinished. If all are completed, only the last goes back to
    /// Unfinished.
    /// </summary>
    private static bool MarkUnfinished(SpecialLevelBaseStruct[] variants, bool marked)
    {
        foreach (var variant in variants)
        {
            if (variant.baseState == LevelState.Completed)
            {
                variant.baseState = marked || variant == variants[^1] ? LevelState.Unfinished : LevelState.Completed;
            }
            else if (!marked)
            {
                variant.baseState = LevelState.Unfinished;
                marked = true;
            }
        }
        return marked;
    }
}
