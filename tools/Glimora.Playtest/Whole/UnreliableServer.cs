using System.Net;
using System.Net.Sockets;
using System.Text;
using Glimora.Server;

namespace Glimora.Playtest;

/// <summary>Stands in front of the real server, and answers some requests badly instead of passing them on.</summary>
public sealed class UnreliableServer : IDisposable
{
    private const int OneInHowMany = 4;

    private static readonly string[] BadBodies = ["<html>", "null", "[]", """{"code":"0"}""", """{"code":"0","content":7}""", """{"code":"0","content":[null,{}]}""", """{"code":"9","msg":"no"}"""];

    // Each is the whole of what the game hears; nothing at all is a connection closed at once.
    private static readonly string[] BadAnswers =
    [
        "",
        .. BadBodies.Select(body => $"HTTP/1.0 200 OK\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"),
        "HTTP/1.0 500 Internal Server Error\r\nConnection: close\r\nContent-Length: 2\r\n\r\n{}",
        "HTTP/1.0 200 OK\r\nConnection: close\r\nContent-Length: 900\r\n\r\n{\"code\":\"0\",\"content\":[{\"",
    ];

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly LocalServer real;
    private readonly Dice dice;

    public UnreliableServer(string folder, int seed)
    {
        dice = new Dice(seed);
        real = new LocalServer(folder, Console.WriteLine);
        listener.Start();
        _ = Listen();
    }

    public string Address => $"http://{listener.LocalEndpoint}/";

    public int Requests { get; private set; }

    public int Spoiled { get; private set; }

    public void Dispose()
    {
        listener.Dispose();
        real.Dispose();
    }

    // Ends by failing, when the listener is closed.
    private async Task Listen()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync().ConfigureAwait(false);
            var badAnswer = dice.Next(0, OneInHowMany) == 0 ? dice.Pick(BadAnswers) : null;
            (Requests, Spoiled) = (Requests + 1, Spoiled + (badAnswer == null ? 0 : 1));
            _ = Answer(client, badAnswer);
        }
    }

    private async Task Answer(TcpClient client, string? badAnswer)
    {
        using (client)
        {
            var game = client.GetStream();
            if (badAnswer == null)
            {
                using var server = new TcpClient(real.Address.Host, real.Address.Port);
                await server.GetStream().WriteAsync(await HeadThatClosesTheConnection(game).ConfigureAwait(false)).ConfigureAwait(false);
                await Task.WhenAny(game.CopyToAsync(server.GetStream()), server.GetStream().CopyToAsync(game)).ConfigureAwait(false);
            }
            else if (badAnswer != "")
            {
                // Ends the answer, short or not, and reads the request so that closing does not reset the connection first.
                await game.WriteAsync(Encoding.UTF8.GetBytes(badAnswer)).ConfigureAwait(false);
                client.Client.Shutdown(SocketShutdown.Send);
                await game.CopyToAsync(Stream.Null).ConfigureAwait(false);
            }
        }
    }

    // The head of the first request, asking the server to close the connection after it. Otherwise the game would send
    // its later requests down a connection that the dice has already passed.
    private static async Task<byte[]> HeadThatClosesTheConnection(NetworkStream game)
    {
        var head = new List<byte>();
        var letter = new byte[1];
        while (head is not [.., (byte)'\r', (byte)'\n', (byte)'\r', (byte)'\n'] && await game.ReadAsync(letter).ConfigureAwait(false) == 1)
        {
            head.Add(letter[0]);
        }
        return head.Count < 4 ? [.. head] : [.. head[..^2], .. "Connection: close\r\n\r\n"u8];
    }
}
