/*
 * Exercises accounts, score boards and the age check through the JSON replies of a server that the
 * base class starts for each test. The first two tests restart that server on the same folder, so
 * what the second one knows must come from disk. The board test mixes a better, a lower and an
 * unknown account's score.
 */
namespace Glimora.Server.Tests;

public class AccountTests : ServerTest
{
    [Fact]
    public async Task ADeviceKeepsItsAccountAndChosenNameAcrossARestart()
    {
        var device = await Register();
        var first = await LogIn(device, "Peach");
        await Post("member/modifyname", new { qvUdid = device, nikename = "桃子" });
        Restart();
        var second = await LogIn(device, "Peach");

        Assert.Equal((string?)first["content"]!["qvAccount"], (string?)second["content"]!["qvAccount"]);
        Assert.Equal("桃子", (string?)second["content"]!["nikename"]);
        // Another device logging in under the same name gets another account, so the match above
        // rests on the device and not on the name.
        Assert.NotEqual((string?)first["content"]!["qvAccount"], await NewAccount("Peach"));
    }

    [Fact]
    public async Task ADamagedDatabaseIsSetAsideAndItsDevicesAreToldToRegisterAgain()
    {
        var device = await Register();
        // The overwrite runs after the old server has stopped and before the new one opens the
        // folder.
        Restart(() => File.WriteAllText(Path.Combine(Folder, "glimora.db"), new string('x', 5000)));

        Assert.Equal("2000", (string?)(await LogIn(device, "Peach"))["code"]);
        Assert.Single(Directory.GetFiles(Folder, "*.damaged-*"));
        Assert.Single(Log);
    }

    [Fact]
    public async Task ABoardRanksEachAccountByItsBestScore()
    {
        var ann = await NewAccount("Ann");
        var bo = await NewAccount("Bo");
        // Ann's later 5 must not replace her 11.2, and the 99 belongs to no account, so it must
        // not be listed.
        foreach (var (qvUdid, userName, userScore) in new[] { (ann, "Ann", "11.2"), (bo, "Bo", "20"), (ann, "Ann", "5"), ("stranger", "X", "99") })
        {
            await Post("rank/upload", new { qvUdid, userName, userScore, userHead = 1, rankName = "normal" });
        }

        Assert.Equal(["20", "11.2"], Column(await Get("app/v1/rank/today?rankName=normal"), "userScore"));
        Assert.Equal(["Bo", "Ann"], Column(await Get("app/v1/rank/total?rankName=normal"), "userName"));
    }

    [Theory]
    [InlineData(12, "false", "false")]
    [InlineData(13, "true", "false")]
    [InlineData(18, "true", "true")]
    public async Task TheAgeCheckAppliesBothLimits(int age, string login, string pay)
    {
        var data = (await Get($"game_ip_backend/v1/anti/ip?age={age}"))["data"]!;

        Assert.Equal((login, pay), ((string)data["allow_login"]!, (string)data["allow_pay"]!));
    }
}
