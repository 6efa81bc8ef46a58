namespace Glimora.Game;

/// <summary>An adapter for a platform's leaderboards.</summary>
public interface IGameCenterManager : ISDKAdapter
{
    void ShowLeaderBoard();

    void SubmitScores(string LeaderBoardID, long scores);
}
