namespace Glimora.Game;

/// <summary>The album as its file has it.</summary>
public sealed class Data
{
    public List<DataInfo> dataInfos = [];
}

/// <summary>One picture of the album.</summary>
public sealed class DataInfo
{
    /// <summary>The entry's key. It looks like a path, but no file is kept there.</summary>
    public string dataID = "";

    public string fileName = "";

    /// <summary>A PNG.</summary>
    public byte[] bytes = [];
}
