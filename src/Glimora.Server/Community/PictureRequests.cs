namespace Glimora.Server;

/// <summary>Uploading a picture and fetching it again.</summary>
internal sealed class PictureRequests(AccountRequests accounts, PictureStore pictures)
{
    public void Map(Routes routes)
    {
        routes.Post("/app/v1/upload/image", Upload);
        routes.GetRaw($"/{PictureStore.UrlFolder}/{{name}}", Download);
    }

    private object Upload(Request request)
    {
        var file = request.File ?? throw Refusal.Malformed("file is missing");

        // The game names its upload "account-time.png", which is all that this request says about its sender.
        accounts.Require(file.Name.Split('-')[0]);
        return new { code = "0", msg = "success", path = pictures.Add(file.Bytes) };
    }

    private Task Download(HttpContext context)
    {
        if (pictures.Find($"{PictureStore.UrlFolder}/{context.GetRouteValue("name")}") is not { } path)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        }

        context.Response.ContentType = path.EndsWith(".png", StringComparison.Ordinal) ? "image/png" : "image/jpeg";
        context.Response.ContentLength = new FileInfo(path).Length;
        return context.Response.SendFileAsync(path);
    }
}
