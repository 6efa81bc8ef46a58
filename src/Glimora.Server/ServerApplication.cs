/*
 * Assembles the web application in two steps. CreateBuilder sets up Kestrel and routing, and the
 * caller may adjust the builder before Build, as LocalServer does with its socket. Build then
 * opens the storage, fills an empty server with samples and maps the handlers, but leaves starting
 * to the caller.
 */
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace Glimora.Server;

/// <summary>Puts the server together. It answers the requests that the game makes and no others.</summary>
internal static class ServerApplication
{
    private const int MultipartAllowance = 4096;

    // The empty builder reads no configuration files or environment, which matters inside the game's process.
    public static WebApplicationBuilder CreateBuilder()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore();
        // The file travels inside a multipart body, whose boundaries and headers need room too:
        // 2,097,152 + 4,096 = 2,101,248 bytes. Without the allowance, a picture of exactly
        // MaxBytes would be cut off here.
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = PictureStore.MaxBytes + MultipartAllowance);
        builder.Services.AddRoutingCore();
        return builder;
    }

    public static WebApplication Build(WebApplicationBuilder builder, string dataFolder, Action<string> log)
    {
        Directory.CreateDirectory(dataFolder);
        // Registered through a factory, so that the container owns the database and disposes it
        // with the application.
        builder.Services.AddSingleton(_ => Database.Open(Path.Combine(dataFolder, "glimora.db"), log));
        var app = builder.Build();

        // The factory runs on this first request for the service, so an unusable file makes Build
        // fail, not a later request.
        var database = app.Services.GetRequiredService<Database>();
        var pictures = new PictureStore(Path.Combine(dataFolder, "pictures"));
        var accounts = new AccountRequests(database);
        SampleFaces.AddToEmptyServer(database, pictures);

        app.UseStatusCodePages(Routes.ExplainStatus);
        var routes = new Routes(app, database, log);
        accounts.Map(routes);
        new RankRequests(database, accounts).Map(routes);
        new FaceRequests(database, accounts, pictures).Map(routes);
        new LikeRequests(database, accounts).Map(routes);
        new CommentRequests(database, accounts).Map(routes);
        new PictureRequests(accounts, pictures).Map(routes);
        new ListRequests(database).Map(routes);
        ParameterRequests.Map(routes);
        AgeGateRequests.Map(routes);
        return app;
    }
}
