using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glimora.Game;

/// <summary>Reading what a server sent, which may be anything at all.</summary>
public static class Replies
{
    public const string Success = "0";

    private const int LoggedLength = 1000;

    /// <summary>The reply as a record; none if it is empty, not JSON, or of another shape.</summary>
    public static T? Read<T>(string reply) where T : class
    {
        try
        {
            return Json.Read<T>(reply);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The number 0 counts as well as the text.</summary>
    public static bool Succeeded(this JsonNode? reply) => reply.Member("code").AsText() == Success;

    public static string Message(this JsonNode? reply) => reply.Member("msg").AsText() ?? "";

    public static string ForLog(string reply) => reply.Length <= LoggedLength ? reply : reply[..LoggedLength] + "…";

    /// <summary>Wraps a handler so that a request's thread hands the reply to the main thread.</summary>
    public static Action<string> OnMainThread(Action<string> handler) => reply => UFThreadLoom.QueueOnMainThread(() => handler(reply));
}
