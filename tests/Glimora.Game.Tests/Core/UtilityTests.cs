/*
 * Checks the small helpers: screen classes and camera fit, number and angle formatting, the
 * further kinds of preference, the object pool and the hop between scenes. Most are plain input
 * and output; the preferences are read back after a restart, and the pool and the scene hop need
 * the player to advance before their result can be seen.
 */
namespace Glimora.Game.Tests;

public sealed class UtilityTests : GameTest
{
    /// <summary>
    /// The camera keeps the width that size 8 shows at 9:16. At 1536 by 2048 the ratio is 0.75, so
    /// the size is 8 × 0.5625 / 0.75 = 6; the narrower 1000 by 2100 needs 9.45.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, IPhoneDeviceType.IPhone, 8)]
    [InlineData(1536, 2048, IPhoneDeviceType.IPad, 6)]
    [InlineData(1000, 2100, IPhoneDeviceType.IPhoneX, 9.45f)]
    public void TheScreensShapeGivesTheDeviceClassAndTheCamerasFit(int width, int height, IPhoneDeviceType device, float size)
    {
        // The screen's size is fixed when a player is made, so each case needs one of its own.
        using var player = new Player(new PlayOptions(new Vector2(width, height)));
        player.StartEmpty();
        Assert.Equal(device, UFEngineTools.GetDeviceType());
        Assert.Equal(size, Assets.ParseTemplate("{Camera: {size: 8}, GameCamera: {widthWeight: 1}}").Create<Camera>().Size, 0.001f);
    }

    /// <summary>
    /// Below a thousand only a time gets two decimals. Above that the number is divided by the
    /// largest fitting power of a thousand: 3e37 is 30 times 1e36, whose suffix is "hh".
    /// </summary>
    [Theory]
    [InlineData(999, false, "999")]
    [InlineData(12.5f, true, "12.50")]
    [InlineData(1500, false, "1.50K")]
    [InlineData(2.5e9f, false, "2.50B")]
    [InlineData(3e37f, false, "30.00hh")]
    public void LongNumbersAreShortened(float number, bool isTime, string text) => Assert.Equal(text, MathUtil.ReadLongNumber(number, isTime));

    /// <summary>
    /// Results lie between 0 and 360 while the limits may be negative: 270 counts as -90, is
    /// clamped to -30 and comes back as 330.
    /// </summary>
    [Theory]
    [InlineData(10, -30, 30, 10)]
    [InlineData(-10, -30, 30, 350)]
    [InlineData(90, -30, 30, 30)]
    [InlineData(270, -30, 30, 330)]
    public void AnglesAreClampedAcrossZero(float angle, float min, float max, float clamped) => Assert.Equal(clamped, MathUtil.ClampAngle(angle, min, max));

    [Fact]
    public void FurtherKindsOfPreferenceSurviveARestart()
    {
        Color[] colours = [new(0.1f, 0.2f, 0.3f, 0.4f), Color.White];
        // An empty text, one outside ASCII and one longer than 255 characters test how lengths and
        // characters are stored; the long below does not fit 32 bits.
        string[] texts = ["", "口红", new('x', 300)];
        PrefsExtension.SetLong("long", -5_000_000_001);
        PrefsExtension.SetVector3("place", new Vector3(1, -2, 3.5f));
        PrefsExtension.SetColorArray("colours", colours);
        PrefsExtension.SetStringArray("texts", texts);
        PrefsExtension.SetBoolArray("flags", [true, false, true]);
        PrefsExtension.SetIntArray("numbers", [1]);

        Player.StartEmpty();
        Assert.Equal((-5_000_000_001, new Vector3(1, -2, 3.5f)), (PrefsExtension.GetLong("long"), PrefsExtension.GetVector3("place")));
        Assert.Equal(colours, PrefsExtension.GetColorArray("colours"));
        Assert.Equal(texts, PrefsExtension.GetStringArray("texts"));
        Assert.Equal([true, false, true], PrefsExtension.GetBoolArray("flags"));
        // Pins the stored layout, on which existing saves depend: a leading byte of 1, then the
        // number 1 as four bytes with the lowest first.
        Assert.Equal([1, 1, 0, 0, 0], Convert.FromBase64String(Preferences.GetString("numbers")));
    }

    [Theory]
    [InlineData("not base 64!")]
    [InlineData("AQEAAA==")]
    [InlineData("AAAAgD8=")]
    public void ABlockThatIsGarbageTornOrOfAnotherKindGivesTheDefault(string stored)
    {
        Preferences.SetString("numbers", stored);
        // The default is an array built from the value 7 and the length 2, not an empty one.
        Assert.Equal([7, 7], PrefsExtension.GetIntArray("numbers", 7, 2));
    }

    [Fact]
    public void ThePoolReusesObjectsAndPassesOverDestroyedOnes()
    {
        var (pool, template) = (ObjectPool.GetInstance(), Assets.ParseTemplate("tag: Petal", "Petal"));
        var (first, second) = (pool.GetObj(template), pool.GetObj(template));
        pool.RecycleObj(first);
        pool.RecycleObj(second);
        // The first object is destroyed while it lies in the pool, so the pool must pass over it
        // and hand out the second. That one is then in use, and the last request has to yield
        // another object.
        first.Destroy();
        Player.Step();

        Assert.Same(second, pool.GetObj("Petal"));
        Assert.True(second.IsLive);
        Assert.NotSame(second, pool.GetObj("Petal"));
    }

    [Fact]
    public void TheHopLeadsThroughAnEmptySceneToTheNamedOne()
    {
        ClearSceneData.LoadLevel("Boot");
        Player.Wait(0.1f);
        // Two loads are counted: the empty scene in between and then Boot.
        Assert.Equal((2, SceneIndex.Boot), (Scenes.LoadCount, Scenes.Index));
    }
}
