namespace Glimora.Game;

/// <summary>An adapter for a support inbox.</summary>
public interface IFeedbackManager : ISDKAdapter
{
    void ShowFeedback();

    void CloseFeedback();

    void getUnreadCount(Action<int> callback);
}
