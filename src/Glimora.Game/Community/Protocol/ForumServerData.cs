namespace Glimora.Game;

/// <summary>The answer to a list request. Without a body, no readable reply came.</summary>
public sealed class ForumServerData
{
    public ServerInterface type;
    public ServerBody? body;

    public ForumServerData()
    {
    }

    public ForumServerData(ServerInterface _type, ServerBody? _body)
    {
        type = _type;
        body = _body;
    }
}
