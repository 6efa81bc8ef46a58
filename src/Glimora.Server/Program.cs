/*
 * Runs the server as a console program whose exit code tells how it went. Main declares the two
 * options and passes their parsed values to Run, which builds the application, adds the addresses
 * and blocks until the server shuts down. An expected failure of storage, address or port becomes
 * one line on the error stream and exit code 1.
 */
using System.CommandLine;
using Microsoft.Data.Sqlite;

namespace Glimora.Server;

/// <summary>Runs the server alone, so that several games can share it.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Where to listen; separate several addresses with semicolons",
            DefaultValueFactory = _ => "http://localhost:8080",
        };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the database and the pictures are kept",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create),
                "Glimora.Server"),
        };
        var command = new RootCommand("Glimora's account and community server") { urls, dataFolder };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(urls), parsed.GetRequiredValue(dataFolder)));
        return command.Parse(args).Invoke();
    }

    private static int Run(string urls, string dataFolder)
    {
        try
        {
            // Build opens the database and adds the sample faces before a port is bound, so a
            // storage failure also ends in the catch below.
            using var app = ServerApplication.Build(ServerApplication.CreateBuilder(), dataFolder, Console.Error.WriteLine);
            foreach (var url in urls.Split(';'))
            {
                app.Urls.Add(url);
            }

            // Registered before Run, which blocks. The callback fires after binding, when app.Urls
            // holds the real addresses, so a requested port 0 is printed as the port that was
            // taken.
            app.Lifetime.ApplicationStarted.Register(
                () => Console.WriteLine($"Listening on {string.Join(", ", app.Urls)}, with data in {dataFolder}"));
            app.Run();
            return 0;
        }
        catch (Exception error) when (error is IOException or FormatException or InvalidOperationException
            or UnauthorizedAccessException or SqliteException or System.Net.Sockets.SocketException)
        {
            Console.Error.WriteLine($"The server cannot start: {error.Message}");
            return 1;
        }
    }
}
