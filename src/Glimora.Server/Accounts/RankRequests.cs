/*
 * Stores scores by board, account and day, and reads them back as ranked lists. Upload merges a
 * score into the day's row; Board serves both the daily and the total list with one query that
 * differs only in its first day.
 */
namespace Glimora.Server;

/// <summary>Rank boards, which keep each account's best score of each day.</summary>
internal sealed class RankRequests(Database database, AccountRequests accounts)
{
    private const int BoardLength = 100;

    /// <summary>
    /// Days change at midnight UTC. Year, month and day at fixed widths sort as text in date order,
    /// which Board's comparison relies on.
    /// </summary>
    private static string Today => DateTime.UtcNow.ToString("yyyy-MM-dd");

    public void Map(Routes routes)
    {
        routes.Post("/app/v1/rank/upload", Upload);
        routes.Get("/app/v1/rank/today", request => Board(request, firstDay: Today));
        routes.Get("/app/v1/rank/total", request => Board(request, firstDay: ""));
    }

    private Reply Upload(Request request)
    {
        // The rank requests carry the account id under the key that the others use for the device id.
        var account = accounts.Require(request.Required("qvUdid")).Account;
        var board = request.Required("rankName");
        var name = request.Required("userName", Request.NameLength);
        var head = request.Integer("userHead", 0, int.MaxValue);
        var score = request.Number("userScore");
        // The higher score stays, but the newer name and head win: 50 and then 30 on one day
        // leaves 50.
        database.Execute($"""
            INSERT INTO scores VALUES ({board}, {account}, {Today}, {name}, {head}, {score})
            ON CONFLICT DO UPDATE SET name = excluded.name, head = excluded.head, score = MAX(score, excluded.score)
            """);
        return Reply.Success();
    }

    /// <summary>
    /// Grouping gives an account one entry however many days it has played.
    /// </summary>
    private Reply Board(Request request, string firstDay) => Reply.Success(database.Query($"""
        SELECT name AS userName, head AS userHead, MAX(score) AS userScore FROM scores
        WHERE board = {request.Required("rankName")} AND day >= {firstDay}
        GROUP BY account ORDER BY userScore DESC LIMIT {BoardLength}
        """));
}
