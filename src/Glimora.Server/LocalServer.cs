using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Glimora.Server;

/// <summary>The server inside another program's process, on a loopback port.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task<WebApplication?> starting;

    /// <summary>
    /// Returns at once and starts on another thread. The port is already open, so an early request waits instead of failing.
    /// </summary>
    /// <param name="port">0 takes a free one.</param>
    public LocalServer(string dataFolder, Action<string> log, int port = 0)
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, port));
        listener.Listen();
        var endPoint = (IPEndPoint)listener.LocalEndPoint!;
        Address = new Uri($"http://{endPoint}/");
        starting = Task.Run(() => Start(endPoint, dataFolder, log));
    }

    public Uri Address { get; }

    public void Dispose()
    {
        // Off the caller's thread, whose synchronization context may need the very frames that this call holds up.
        Task.Run(Stop).Wait();
        listener.Dispose();
    }

    private async Task<WebApplication?> Start(IPEndPoint endPoint, string dataFolder, Action<string> log)
    {
        try
        {
            var builder = ServerApplication.CreateBuilder();
            builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener);
            builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(endPoint));
            builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
            var app = ServerApplication.Build(builder, dataFolder, log);
            await app.StartAsync();
            return app;
        }
        catch (Exception error)
        {
            // The game plays on without a server; closing the port makes its requests fail quickly.
            log($"The local server cannot start: {error.Message}");
            listener.Dispose();
            return null;
        }
    }

    private async Task Stop()
    {
        if (await starting is { } app)
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromMilliseconds(300));
            await app.StopAsync(patience.Token);
            await app.DisposeAsync();
        }
    }

    /// <summary>Leaves Ctrl+C and the termination signal to the program that owns the process.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
