namespace Glimora.Server;

/// <summary>Device registration and login. Every registered device has one account.</summary>
internal sealed class AccountRequests(Database database)
{
    private const int HeadLength = 300;

    public void Map(Routes routes)
    {
        routes.Get("/app/v1/game/gettime", _ => Reply.Success(DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()));
        routes.Post("/app/v1/web/game/add", _ => Reply.Success());
        routes.Post("/app/v1/mobile/register", Register);
        routes.Post("/app/v1/member/register", LogIn);
        routes.Post("/app/v1/member/modifyname", Rename);
    }

    /// <summary>The author of a write. An account that never logged in here is refused.</summary>
    public Author Require(string account)
    {
        var row = database.First($"SELECT name FROM accounts WHERE id = {account}") ?? throw Refusal.UnknownAccount();
        return new Author(account, row.Text("name"));
    }

    private Reply Register(Request request)
    {
        // The hardware ids are checked for form and then forgotten: nothing here needs to recognise a machine.
        request.Required("imei");
        request.Required("gameCode");
        var deviceId = Ids.New();
        database.Execute($"INSERT INTO devices VALUES ({Ids.Hash(deviceId)})");
        return Reply.Success(new { qvUdid = deviceId });
    }

    private Reply LogIn(Request request)
    {
        var device = RequireDevice(request);
        var name = request.Required("nikename", Request.NameLength);
        var head = request.Optional("head", HeadLength);
        database.Execute($"INSERT OR IGNORE INTO accounts VALUES ({Ids.New()}, {device}, {name}, {head})");

        // A guest login keeps a name that the player has chosen since; a platform's profile replaces it.
        if (request.Required("platformType") != "guest")
        {
            database.Execute($"UPDATE accounts SET name = {name}, head = {head} WHERE device = {device}");
        }

        return Reply.Success(database.First($"SELECT id AS qvAccount, name AS nikename, head FROM accounts WHERE device = {device}"));
    }

    private Reply Rename(Request request)
    {
        var name = request.Required("nikename", Request.NameLength);
        var changed = database.Execute($"UPDATE accounts SET name = {name} WHERE device = {RequireDevice(request)}");
        return changed > 0 ? Reply.Success() : throw Refusal.UnknownAccount();
    }

    private string RequireDevice(Request request)
    {
        // Not bounded as tightly as other ids, so that a game with a garbled id is told to register again.
        var device = Ids.Hash(request.Required("qvUdid", maxLength: 4096));
        return database.First($"SELECT 1 FROM devices WHERE idHash = {device}") != null ? device : throw Refusal.UnknownDevice();
    }
}

internal sealed record Author(string Account, string Name);
