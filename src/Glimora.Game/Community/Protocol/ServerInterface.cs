namespace Glimora.Game;

/// <summary>The forum's five lists.</summary>
public enum ServerInterface
{
    Newest,
    Hottest,
    Mine,
    myMakeup,
    myLike,
}
