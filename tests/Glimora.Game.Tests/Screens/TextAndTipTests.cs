/*
 * Checks the parsing of text tables, the language a label ends up in, and how long a tip stays on
 * screen. The components are built from short scene descriptions, without starting a level.
 */
namespace Glimora.Game.Tests;

public sealed class TextAndTipTests : GameTest
{
    /// <summary>
    /// The first equals sign ends the key, a trailing repeat of the key is dropped, the first of
    /// two equal keys wins, and a written \n becomes the platform's line break.
    /// </summary>
    [Theory]
    [InlineData("k = a = b", "a = b")]
    [InlineData("k = a = k", "a")]
    [InlineData("k=x\nk = a\nk = b", "a")]
    [InlineData(@"k = a\nb", "a\nb")]
    public void ATableLineGivesItsKeyAValue(string table, string value) =>
        Assert.Equal(value.ReplaceLineEndings(), Assert.Single(TextTable.Parse(table, _ => { })).Value);

    // A key that no table gives itself as its text, and a start without a table: a label that missed its language shows the key.
    [Theory]
    [InlineData("Chinese", "等级")]
    [InlineData("ChineseSimplified", "等级")]
    [InlineData("ChineseTraditional", "等級")]
    [InlineData("Korean", "레벨")]
    [InlineData("ko", "레벨")]
    [InlineData("English", "Level")]
    [InlineData("ja", "Level")]
    [InlineData("fr", "Level")]
    public void LabelsFollowTheSystemLanguage(string systemLanguage, string words)
    {
        var label = Given("{ Text: { value: level }, XLocalize: {} }").Need<Text>();
        Assert.Equal("level", label.Value);
        // The label exists before Init, so Init has to refresh labels already on screen. A
        // language without a table falls back to English.
        new NumberManager { Lan = systemLanguage }.Init();
        Assert.Equal(words, label.Value);
        Assert.Equal("no such key", XLocalization.Get("no such key"));
    }

    [Fact]
    public void ASecondTipStaysForItsWholeTime()
    {
        var tip = Given("{ Canvas: {}, children: { Tips: { extends: Prefab/Screens/Tips } } }").GetBelow<TipsUI>()!.butFail;
        for (var times = 0; times < 2; times++)
        {
            TipsUI.OnShowTips!(TipsType.PurchaseFailed);
            // The second round ends well after the first tip's time is up, so a timer left over
            // from the first would already have hidden the tip. The final 0.3 seconds pass
            // showTime by 0.1.
            Player.Wait(tip.showTime - 0.2f);
            Assert.True(tip.Object.Active);
        }
        Player.Wait(0.3f);
        Assert.False(tip.Object.Active);
    }
}
