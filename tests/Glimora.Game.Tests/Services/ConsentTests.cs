namespace Glimora.Game.Tests;

public sealed class ConsentTests : ServiceTest
{
    [Theory]
    [InlineData("Chinese", "privatepolicy")]
    [InlineData("ChineseSimplified", "privatepolicy")]
    [InlineData("ChineseTraditional", "privatepolicyen")]
    [InlineData("Korean", "privatepolicyen")]
    [InlineData("English", "privatepolicyen")]
    public void ThePolicyIsInChineseForEveryNameOfSimplifiedChinese(string systemLanguage, string policy)
    {
        Player.Quit();
        using var player = new Player(PlayOptions.Usual with { Language = systemLanguage });
        player.Start();

        var dialog = player.See<PolicyDialog>();
        Assert.Equal(Assets.Text(policy)!.Replace("#####", "Glimora").Trim(), dialog.Body.Value);
        Assert.Equal(policy == "privatepolicy", dialog.Body.Size == dialog.ChineseSize);
    }
}
