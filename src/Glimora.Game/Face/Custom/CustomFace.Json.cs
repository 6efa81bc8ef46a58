using System.Text.Json;
using Choices = System.Collections.Generic.Dictionary<Glimora.Game.CustomModuleType, int>;

namespace Glimora.Game;

// The face as a map from module to variant: kept for a restart, written to a file, and shared with the community.
public sealed partial class CustomFace
{
    public const string BadFaceToast = "信息错误!";

    public static string JsonFile => $"{Host.DataFolder}/FaceJsonSave1.Json";

    public string WriteFaceJson()
    {
        var choices = customModules.ToDictionary(slot => slot.cmType, slot => slot.Id);
        var record = new Serialization<CustomModuleType, int>(choices);
        try
        {
            customFaceJson.faceJson = LoadUtility.WriteJson(record, JsonFile);
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            // Nothing reads the file back, so the makeover can go on without it.
            Log.Error($"could not write {JsonFile}: {error.Message}");
            customFaceJson.faceJson = Json.Write(record);
        }
        GameManager.instance.FaceId = choices;
        isWrite = false;
        return customFaceJson.faceJson;
    }

    /// <summary>Builds the face that the scene controller has kept.</summary>
    public void ReadFaceJson()
    {
        Prepare(GameManager.instance.FaceId);
        if (!CustomManager.instance.isRestart)
        {
            UIManager.instance.Cus_StartMakeUp("");
        }
    }

    /// <summary>Builds the face in the file that the record names.</summary>
    public void ReadFaceJson(CustomFaceJson cfJ) => Prepare(LoadUtility.ReadJson<CustomModuleType, int>(cfJ.faceJson) ?? []);

    /// <summary>Fetches a face that someone has shared, and starts its makeover.</summary>
    public void MakeUpCustomFace(string? faceid)
    {
        if (string.IsNullOrEmpty(faceid))
        {
            GiveUp();
            return;
        }
        ServerUtillity.GetFaceInformation("", faceid, 0, (success, info) => OnFetched(faceid, success ? info?.content?.faceData : null));
    }

    private static void GiveUp()
    {
        AndroidTools.AndroidToast(BadFaceToast);
        GameManager.instance.LeaveCustomMode();
    }

    private void OnFetched(string faceid, string? faceData)
    {
        if (!this.Exists())
        {
            return;
        }
        if (Parse(faceData) is not { } choices || !CanBuild(choices))
        {
            GiveUp();
            return;
        }
        GameManager.instance.FaceId = choices;
        Prepare(choices);
        UIManager.instance.Cus_StartMakeUp(faceid);
    }

    private void Prepare(Choices choices)
    {
        foreach (var (type, id) in choices)
        {
            GetCustomModule(type)!.Id = id;
        }
        InitFace();
        CustomManager.instance.StartMakeUp();
    }

    private bool CanBuild(Choices choices) =>
        choices.Count == customModules.Count && customModules.TrueForAll(slot => slot.Prefabs.Exists(variant => variant.customId == choices.GetValueOrDefault(slot.cmType)));

    private static Choices? Parse(string? faceData)
    {
        try
        {
            return Json.Read<Serialization<CustomModuleType, int>>(faceData ?? "")?.ToDictionary();
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }
}
