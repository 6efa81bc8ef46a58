namespace Glimora.Game;

/// <summary>How often a map was played, liked and disliked.</summary>
public sealed record MapJoinInfo(int joinCount = 0, int likeCount = 0, int badCount = 0);

/// <summary>The map server's reply to a list request.</summary>
public sealed class JsonClassGrounp : ReplyBody
{
    public CustomFaceJson?[]? content;

    public static JsonClassGrounp? Read(string json) => Replies.Read<JsonClassGrounp>(json);
}

public sealed class CollectionInfo
{
    public List<float> ClassicCars = [];
    public List<float> Caviar = [];
    public List<float> Horse = [];
    public List<float> Peacock = [];
    public List<float> Savior = [];
    public List<float> HighHeels = [];
}
