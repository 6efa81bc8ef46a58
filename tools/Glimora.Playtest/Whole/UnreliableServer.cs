using System.Net;
using System.Net.Sockets;
using System.Text;
using Glimora.Server;

namespace Glimora.Playtest;

/// <summary>Stands in front of the real server, and answers some requests badly instead of passing them on.</summary>
public sealed class UnreliableServer : IDisposable
{
    private const int OneInHowMany = 4;

    private static readonly string[] BadBodies = ["", "<html>", "null", "[]", """{"code":"0"}""", """{"code":"0","content":7}""", """{"code":"0","content":[null,{}]}""", """{"code":"9","msg":"no"}"""];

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
            _ = Answer(client, dice.Next(0, OneInHowMany) == 0 ? dice.Pick(BadBodies) : null);
        }
    }

    private async Task Answer(TcpClient client, string? badBody)
    {
        using (client)
        {
            var game = client.GetStream();
            if (badBody == null)
            {
                using var server = new TcpClient(real.Address.Host, real.Address.Port);
                await Task.WhenAny(game.CopyToAsync(server.GetStream()), server.GetStream().CopyToAsync(game)).ConfigureAwait(false);
            }
            else if (badBody != "")
            {
                await game.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.0 200 OK\r\nConnection: close\r\nContent-Length: {badBody.Length}\r\n\r\n{badBody}")).ConfigureAwait(false);
                await game.CopyToAsync(Stream.Null).ConfigureAwait(false);
            }
        }
    }
}
