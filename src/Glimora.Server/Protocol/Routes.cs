using Microsoft.AspNetCore.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Glimora.Server;

/// <summary>Binds paths to handlers. Each handler runs in a transaction, and what it returns is sent as JSON.</summary>
internal sealed class Routes(IEndpointRouteBuilder endpoints, Database database, Action<string> log)
{
    public void Get(string path, Func<Request, object> handler) => endpoints.MapGet(path, context => Answer(context, handler));

    public void Post(string path, Func<Request, object> handler) => endpoints.MapPost(path, context => Answer(context, handler));

    /// <summary>For an answer that is not JSON.</summary>
    public void GetRaw(string path, RequestDelegate handler) => endpoints.MapGet(path, handler);

    /// <summary>Gives the error status of an unknown path or a wrong method a code and a message too.</summary>
    public static Task ExplainStatus(StatusCodeContext status) =>
        status.HttpContext.Response.WriteAsJsonAsync(Reply.From(Refusal.NotFound("request")));

    private async Task Answer(HttpContext context, Func<Request, object> handler)
    {
        object reply;
        try
        {
            var request = await Request.Read(context.Request);
            reply = database.InTransaction(() => handler(request));
        }
        catch (Refusal refusal)
        {
            reply = Reply.From(refusal);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            log($"{context.Request.Path} failed: {error.Message}");
            reply = Reply.From(Refusal.StorageFailed());
        }

        await context.Response.WriteAsJsonAsync(reply);
    }
}
