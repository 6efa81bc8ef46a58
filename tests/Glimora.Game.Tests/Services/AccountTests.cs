/*
 * Follows the device's registration and the guest login against a fake server, and checks what is
 * stored, retried, reported and logged. A launch first asks mobile/register for a device id if it
 * holds none for that server, then sends the id to member/register, whose reply fills Account and
 * Nickname. Launch restarts the game on the same data, so a second call shows what was remembered.
 */
using System.Text;

namespace Glimora.Game.Tests;

public class AccountTests : ServiceTest
{
    [Fact]
    public void TheDeviceRegistersOnceAndAgainOnlyAfterTheServerHasForgottenIt()
    {
        AnswerLogins();
        Launch();
        Assert.Equal(("ann", "Ann"), (SDKService.Account, SDKService.Nickname));
        Assert.Equal(Player.DeviceName, Assert.Single(Server.To("member/register")).Form["nikename"]);
        Assert.DoesNotContain(IssuedDeviceId, LogText);
        Assert.DoesNotContain(Player.DeviceId, LogText);

        // The refusal repeats the device id, to show that a server's message does not carry it
        // into the log either.
        Server.Answer("member/register", $$"""{"code": "2000", "msg": "who is {{IssuedDeviceId}}?"}""");
        Launch();
        Assert.Null(SDKService.Account);
        Assert.Single(Server.To("mobile/register"));
        Assert.All(Server.To("member/register"), login => Assert.Equal(IssuedDeviceId, login.Form["qvUdid"]));
        Assert.DoesNotContain(IssuedDeviceId, LogText);

        // The refused launch still used the stored id and dropped it afterwards, so the second
        // registration comes one launch later.
        Launch();
        Assert.Equal(2, Server.To("mobile/register").Count);
    }

    [Fact]
    public void AVisitToAnotherServerRegistersThereAndKeepsTheFirstAccount()
    {
        using var other = new FakeServer();
        // The other server issues an id of its own. Ids are kept per server, so returning to the
        // first one needs no new registration.
        other.Answer("mobile/register", FakeServer.Success(new { qvUdid = "visitor" }));
        AnswerLogins();
        Launch();
        Launch(other);
        Launch();

        Assert.Equal("visitor", other.To("member/register")[0].Form["qvUdid"]);
        Assert.Equal([IssuedDeviceId, IssuedDeviceId], Server.To("member/register").Select(login => login.Form["qvUdid"]));
        Assert.Single(Server.To("mobile/register"));
    }

    /// <summary>
    /// Both steps draw on one budget of eight requests: 8 + 0, 1 + 7 and 4 + 4.
    /// </summary>
    [Theory]
    [InlineData(8, 8, 0)]
    [InlineData(0, 1, 7)]
    [InlineData(3, 4, 4)]
    public void RegistrationAndLoginShareTheirRetries(int failedRegistrations, int registrations, int logins)
    {
        var registered = FakeServer.Success(new { qvUdid = IssuedDeviceId });
        // A request is queued before it is answered, so the count includes the current one: with 3
        // failures, requests 1 to 3 break and the fourth succeeds. Logins have no answer set and
        // fail with an error status.
        Server.Answer("mobile/register", _ => Server.Requests.Count > failedRegistrations ? registered : throw new IOException());
        StartServices();
        Player.Wait(20);

        Assert.Equal((registrations, logins), (Server.To("mobile/register").Count, Server.To("member/register").Count));
    }

    /// <summary>
    /// Covers replies that are not JSON, lack content or have content of the wrong shape, a lone
    /// surrogate that cannot be read as text, and an object where the account name belongs. Each
    /// must end in the same message.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"code": "0"}""")]
    [InlineData("""{"code": "0", "content": [1]}""")]
    [InlineData("""{"code": "\ud800"}""")]
    [InlineData("""{"code": "0", "content": {"\ud800": 1}}""")]
    [InlineData("""{"code": "0", "content": {"qvAccount": {}, "nikename": "Ann"}}""")]
    public void NonsenseCountsAsUnreadableAndLogsNobodyIn(string reply)
    {
        Server.Answer("member/register", reply);

        Assert.Equal((false, "Keltasdk:游客登录json字符解析异常"), Await<string>(SDKService.Instance.loginWithGuest));
        Assert.Null(SDKService.Account);
    }

    [Theory]
    [InlineData("rank/today", """{"code": "0"}""")]
    [InlineData("rank/total", """{"code": 0, "content": null, "board": [{"userName": "Ann"}]}""")]
    [InlineData("rank/today", """{"code": "0", "content": [{"userName": "Ann"}]}""")]
    public void ARankReplyIsHandedOverWholeWithOrWithoutContent(string path, string reply)
    {
        AnswerLogins();
        StartServices();
        Player.Wait(0.1f);
        // Set after the login has had time to finish. Unlike a login, a rank reply is passed on as
        // received, even when content is missing or null.
        Server.Answer(path, reply);
        Action<Action<bool, string>, string> rank = path == "rank/today" ? SDKService.Instance.TodayRank : SDKService.Instance.TotalRank;

        Assert.Equal((true, reply), Await<string>(back => rank(back, "normal")));
    }

    [Fact]
    public void AReplyCannotForgeLogLinesOrSteerTheTerminalOrBeCutInsideACharacter()
    {
        Server.Answer("member/register", "\u001b[2J\nforged" + string.Concat(Enumerable.Repeat("😍", 1000)));
        Await<string>(SDKService.Instance.loginWithGuest);

        // Each emoji takes two UTF-16 units, and EnumerateRunes turns a lone half into the
        // replacement character, so a cut through the middle shows up here. Control characters
        // cover the escape and the line break.
        Assert.All(Player.Host.Lines, entry => Assert.DoesNotContain(entry.Line.EnumerateRunes(), rune => Rune.IsControl(rune) || rune == Rune.ReplacementChar));
    }

    [Fact]
    public void NothingIsRequestedOrRecordedBeforeConsent()
    {
        var sdk = SDKBinding.Instance;
        sdk.GetServerTime((_, _) => { });
        sdk.GetParam(QVParamsType.ShowBanner, "");

        Assert.False(sdk.Analystic_StartLevel("Level1") || sdk.PlayVideo(null) || sdk.ShowBanner());
        Player.Wait(3);
        // Settled before the file is looked for, so that a pending write cannot be missed.
        Files.Settle();
        Assert.Empty(Server.Requests);
        Assert.False(File.Exists(Path.Combine(Player.DataFolder, AnalyticsSdk.FileName)));
    }

    private void Launch(FakeServer? against = null)
    {
        Restart();
        // Chosen between the restart and the start of the services, because the login goes out as
        // soon as they start.
        SDKData.ChosenServer = (against ?? Server).Address;
        StartServices();
        Player.Wait(0.1f);
    }
}
