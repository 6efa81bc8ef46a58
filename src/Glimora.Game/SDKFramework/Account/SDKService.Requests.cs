/*
 * Carries an Operation from its request to the caller's Back. PostWithRetries sends it. An answer
 * goes to Finish by way of the main thread, while a request without one goes to Retry, which
 * queues another attempt for OnFrame to send. Finish parses the reply, lets the operation's reader
 * store what it needs, and calls Back with success or a message. Replies pass through Masked
 * before they are logged.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Glimora.Game;

// Sending, retrying and reading: what the account server's requests have in common.
public sealed partial class SDKService
{
    private const int TimeLimit = 10000;
    private const float RetryInterval = 1.5f;

    /// <summary>
    /// Filled on request threads and emptied in OnFrame, so both sides hold its lock.
    /// </summary>
    private readonly Queue<Action> serviceQueue = [];

    /// <summary>Shared by registration and login, and not reset by a success.</summary>
    private int _TimeOutCount;
    private float TimeDelta;

    /// <returns>The text for the caller; none if the content lacks what the operation needs.</returns>
    private delegate string? ContentReader(JsonNode? content, string reply);

    protected override void OnFrame()
    {
        // The timer also runs while the queue is empty, so a retry waits at most about one
        // interval, not a full one from its own failure.
        TimeDelta += Clock.FrameTime;
        if (TimeDelta <= RetryInterval)
        {
            return;
        }
        TimeDelta = 0;
        lock (serviceQueue)
        {
            while (serviceQueue.TryDequeue(out var retry))
            {
                retry();
            }
        }
    }

    /// <summary>
    /// Matches the value after the name and one to eight non-word characters: in "qvUdid":"ab12" it
    /// finds ab12, and the escaped quotes of nested JSON fit too.
    /// </summary>
    [GeneratedRegex("""(?<=qvUdid\W{1,8})[^\s"'&,:}\\]+""")]
    private static partial Regex DeviceIdInText();

    private void Get(Operation operation)
    {
        Log.Info($"{operation.Tag}=>{operation.Url}?{HttpUtils.Masked(operation.Form)}");
        HttpUtils.AsyncHttpGet(operation.Url, operation.Form, Replies.OnMainThread(reply => Finish(operation, reply)));
    }

    private void Post(Operation operation)
    {
        Log.Info($"{operation.Tag}=>{operation.Url}");
        HttpUtils.AsyncHttoPost(operation.Url, operation.Form, Replies.OnMainThread(reply => Finish(operation, reply)));
    }

    private void PostAndLog(string url, Form form, string heading) =>
        HttpUtils.AsyncHttoPost(url, form, TimeLimit, (_, reply) => UFThreadLoom.QueueOnMainThread(() => Log.Info(heading + Masked(reply))));

    private void PostWithRetries(Operation operation, int retries)
    {
        Log.Info($"{operation.Tag}=>{operation.Url}");
        HttpUtils.AsyncHttoPost(operation.Url, operation.Form, TimeLimit, (answered, reply) =>
        {
            if (answered)
            {
                UFThreadLoom.QueueOnMainThread(() => Finish(operation, reply));
            }
            else
            {
                Retry(operation, retries);
            }
        });
    }

    // Runs on the request's thread, and so does the callback when it gives up.
    private void Retry(Operation operation, int retries)
    {
        // Counting from 0 with 7 retries, seven failures queue another attempt and the eighth
        // gives up, which resets the count for the next operation.
        if (_TimeOutCount >= retries)
        {
            _TimeOutCount = 0;
            operation.Back(false, operation.Tag + "网络异常");
            return;
        }
        _TimeOutCount++;
        lock (serviceQueue)
        {
            serviceQueue.Enqueue(() => PostWithRetries(operation, retries));
        }
    }

    private void Finish(Operation operation, string reply)
    {
        Log.Info($"{operation.Tag}<={Masked(reply)}");
        var json = Json.Parse(reply);
        if (json != null && !json.Succeeded())
        {
            // Runs before Back, so a caller that registers again from its callback already finds
            // the stored device id cleared.
            operation.Refused?.Invoke(json);
            Log.Info($"{operation.Tag}－ {Masked(json.Message())}");
            operation.Back(false, json.Message());
        }
        else if (json != null && operation.Read(json.Member("content"), reply) is { } result)
        {
            operation.Back(true, result);
        }
        else
        {
            Log.Error($"{operation.Tag}转换Json格式失败:{Masked(reply)}");
            operation.Back(false, operation.Tag + "json字符解析异常");
        }
    }

    // A server may hand out a new device id, or echo one that it was sent.
    private string Masked(string reply)
    {
        foreach (var id in new[] { _qvUdid, _uniqueIdentifier1 })
        {
            // Replace throws on an empty search text, and either id may still be unset.
            reply = string.IsNullOrEmpty(id) ? reply : reply.Replace(id, HttpUtils.Mask);
        }
        // Finish logs a reply before its reader stores the id in it, so a newly issued id can only
        // be found by its name.
        return DeviceIdInText().Replace(Replies.ForLog(reply), HttpUtils.Mask);
    }

    private sealed record Operation(string Name, string Url, Form Form, ContentReader Read, Action<bool, string> Back)
    {
        /// <summary>
        /// Called for a parsed reply that reports failure, not for a missing or unreadable one.
        /// </summary>
        public Action<JsonNode>? Refused { get; init; }

        public string Tag => "Keltasdk:" + Name;
    }
}
