using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glimora.Game;

/// <summary>Reading what a server sent, which may be anything at all.</summary>
public static class Replies
{
    public const string Success = "0";

    private const int LoggedLength = 1000;

    /// <summary>The reply as a record; none if it is empty, not JSON, or of another shape, such as a text where a number belongs.</summary>
    public static T? Read<T>(string reply) where T : class
    {
        try
        {
            return Json.ReadExact<T>(reply);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The number 0 counts as well as the text.</summary>
    public static bool Succeeded(this JsonNode? reply) => reply.Member("code").AsText() == Success;

    public static string Message(this JsonNode? reply) => reply.Member("msg").AsText() ?? "";

    public static string ForLog(string reply) => OneLine(reply, LoggedLength);

    /// <summary>Cut between whole characters, and without the control characters that could forge a log line or steer a terminal.</summary>
    public static string OneLine(string? text, int maxLength)
    {
        text ??= "";
        if (text.Length > maxLength)
        {
            text = text[..(char.IsLowSurrogate(text[maxLength]) ? maxLength - 1 : maxLength)] + "…";
        }
        return string.Concat(text.ReplaceLineEndings(" ").Where(letter => !char.IsControl(letter)));
    }

    /// <summary>Wraps a handler so that a request's thread hands the reply to the main thread.</summary>
    public static Action<string> OnMainThread(Action<string> handler) => reply => UFThreadLoom.QueueOnMainThread(() => handler(reply));
}
