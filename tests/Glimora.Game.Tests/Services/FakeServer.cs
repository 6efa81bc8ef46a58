/*
 * Listens on a loopback port and answers HTTP requests with what a test has registered for the end
 * of their path. Accept hands each connection to Serve, which reads one request, queues it in
 * Requests, looks up the answer, writes it and closes. Tests register answers and read requests on
 * their own thread while connections are served on others, so both collections are concurrent.
 * Disposing stops the listening.
 */
using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Web;

namespace Glimora.Game.Tests;

/// <summary>A server that says whatever a test tells it to, and keeps each request as it came over the wire.</summary>
public sealed class FakeServer : IDisposable
{
    /// <summary>
    /// The serializer skips public fields by default, so content made of them would arrive empty.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>
    /// Port 0 lets the system pick a free one, so several servers can run side by side.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Func<Request, byte[]>> answers = [];

    public FakeServer()
    {
        listener.Start();
        // Read after Start, because the real port is not known before.
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    public string Address { get; }
    public ConcurrentQueue<Request> Requests { get; } = [];

    public static string Success(object content) => JsonSerializer.Serialize(new { code = "0", content }, WithFields);

    /// <summary>A path that was given no answer gets an error status; an answer that throws breaks the connection.</summary>
    public void Answer(string pathEnd, Func<Request, byte[]> answer) => answers[pathEnd] = answer;

    public void Answer(string pathEnd, Func<Request, string> answer) => Answer(pathEnd, request => Encoding.UTF8.GetBytes(answer(request)));

    public void Answer(string pathEnd, string reply) => Answer(pathEnd, _ => reply);

    /// <summary>
    /// A copy in order of arrival; later requests do not change it.
    /// </summary>
    public List<Request> To(string pathEnd) => [.. Requests.Where(request => request.Path.EndsWith(pathEnd))];

    public void Dispose() => listener.Dispose();

    private async Task Accept()
    {
        // Has no exit of its own: disposing the listener makes the waiting accept fail, which ends
        // the task.
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            // Serve blocks while it reads and answers, so it gets a thread of its own and a slow
            // answer holds up no other connection.
            _ = Task.Factory.StartNew(() => Serve(client), TaskCreationOptions.LongRunning);
        }
    }

    private void Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        // Latin-1 gives one character per byte, so Content-Length also counts the characters to
        // read.
        var reader = new StreamReader(stream, Encoding.Latin1);
        List<string> head = [];
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            head.Add(line);
        }
        // The header name and its colon take 15 characters, and int.Parse accepts the space after
        // them: "Content-Length: 27" gives 27. Without the header the body is empty.
        var body = new char[int.Parse(head.Find(line => line.StartsWith("Content-Length:"))?[15..] ?? "0")];
        if (body.Length > 0)
        {
            reader.ReadBlock(body);
        }
        var request = new Request(head[0], new string(body));
        // Queued before the answer runs, so an answer can count its own request, and one that
        // breaks the connection is still recorded.
        Requests.Enqueue(request);
        var reply = answers.FirstOrDefault(answer => request.Path.EndsWith(answer.Key)).Value?.Invoke(request);
        // No length is sent; the client takes the end of the connection, closed on return, as the
        // end of the body.
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.0 {(reply == null ? "500 No" : "200 OK")}\r\nConnection: close\r\n\r\n"));
        stream.Write(reply);
    }

    public sealed record Request(string Line, string Body)
    {
        public string Path => Target[0];
        /// <summary>
        /// Parameters come from the query if the target has one, otherwise from the body. In "GET
        /// /rank?a=1 HTTP/1.1" the path is "/rank" and the form holds a = 1.
        /// </summary>
        public NameValueCollection Form => HttpUtility.ParseQueryString(Target.ElementAtOrDefault(1) ?? Body);

        private string[] Target => Line.Split(' ')[1].Split('?');
    }
}
