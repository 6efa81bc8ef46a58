using System.Text.Json;

namespace Glimora.Game;

/// <summary>Reads which units are selected. The list of units, their themes and their order come from <see cref="SDKPackageType"/>.</summary>
public static class SDKConfigReader
{
    public static SDKConfigData ReadConfigData(SDKChannelType channelType)
    {
        var path = $"{SDKDefine.ConfigFolder}/{SDKDefine.ConfigName}{(channelType == SDKChannelType.channel ? "" : $"_{channelType}")}";
        var result = GetInitConfigData();
        if (Assets.Text(path) is not { } text)
        {
            return result;
        }
        var read = Read(path + ".json", text);
        result.curPackageName = read.curPackageName;
        result.channelType = read.channelType;
        foreach (var chosen in read.allState.Where(unit => unit.selected))
        {
            result.allState.FindAll(unit => unit.sdkName == chosen.sdkName).ForEach(unit => Select(unit, chosen));
        }
        return result;
    }

    public static SDKConfigData GetInitConfigData()
    {
        var config = new SDKConfigData();
        foreach (var type in Enum.GetNames<SDKPackageType>().Except([nameof(SDKPackageType.Unidentify)]))
        {
            var parts = type.Split('_');
            config.allState.Add(new SDKUnitState(GetSDKPackageTheme(parts[0]), type, parts[1]));
        }
        return config;
    }

    public static SDKPackageTheme GetSDKPackageTheme(string text) => FirstNamedIn(text, SDKPackageTheme.Unidentify);

    public static SDKPackageType GetSDKPackageType(string text) => FirstNamedIn(text, SDKPackageType.Unidentify);

    public static SDKChannelType GetSDKChannelType(string text) => Enum.Parse<SDKChannelType>(text);

    private static T FirstNamedIn<T>(string text, T fallback) where T : struct, Enum =>
        Enum.GetValues<T>().FirstOrDefault(member => text.Contains(member.ToString()), fallback);

    /// <exception cref="UnreadableContentException">Players edit this file, and one who left a comma out is told where.</exception>
    private static SDKConfigData Read(string file, string text)
    {
        try
        {
            return Json.ReadExact<SDKConfigData>(text) is { allState: not null } read
                ? read
                : throw new UnreadableContentException(new Origin(file, 1), "there is no list allState");
        }
        catch (JsonException error)
        {
            // The reader's message ends in the path and the place, which the origin gives, and for a comma too many in advice
            // to whoever reads it, not to a player.
            var problem = error.Message.Split(" Path: ")[0].Split(" LineNumber: ")[0].Replace(" Change the reader options.", "");
            throw new UnreadableContentException(new Origin(file, (int)(error.LineNumber ?? 0) + 1), problem);
        }
    }

    private static void Select(SDKUnitState unit, SDKUnitState chosen)
    {
        unit.selected = true;
        if (unit.sdkTheme == SDKPackageTheme.Ads)
        {
            unit.bannerSelected = chosen.bannerSelected;
            unit.interSelected = chosen.interSelected;
            unit.videoSelected = chosen.videoSelected;
        }
    }
}
