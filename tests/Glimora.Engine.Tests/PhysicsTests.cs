/*
 * Checks collider shapes, ray casts and trigger contacts. The first two are asked directly after
 * the scene is built, whereas contacts are found as time passes and so need Play before and after
 * the change.
 */
namespace Glimora.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    private const string Cup = "PolygonCollider: { points: [[-3, 0], [3, 0], [3, 4], [2, 4], [2, 1], [-2, 1], [-2, 4], [-3, 4]] }";

    /// <summary>
    /// The dent spans x from -2 to 2. A unit square at 1.6 reaches 2.1 and cuts the wall, and at
    /// 1.4 it stops at 1.9. Turned by 45 degrees its half width grows to about 0.71, so it reaches
    /// 2.11.
    /// </summary>
    [Theory]
    [InlineData("at: [0, 3]", false)] // in the dent
    [InlineData("at: [1.6, 3]", true)]
    [InlineData("at: [1.4, 3]", false)]
    [InlineData("at: [1.4, 3], angle: 45", true)]
    [InlineData("at: [0, 0.5], scale: 0.5", true)] // wholly inside
    [InlineData("scale: 20", true)] // wholly around
    public void ShapesOverlapByTheirOutlines(string place, bool overlap)
    {
        var cup = Given(Cup).Need<Collider>();
        var square = Given($"{{ BoxCollider: {{ size: 1 }}, {place} }}").Need<Collider>();

        Assert.Equal(overlap, cup.Overlaps(square));
        Assert.Equal(overlap, square.Overlaps(cup));
    }

    [Fact]
    public void ARayFindsTheNearestColliderAndOfEqualsTheOneOnTop()
    {
        var things = Given("""
            children:
              Top: { CircleCollider: {}, SpriteRenderer: { order: 2 } }
              Under: { CircleCollider: {}, SpriteRenderer: { order: 1 } }
              Beyond: { at: [3, 0], CircleCollider: {}, SpriteRenderer: { order: 3 } }
            """);
        string? Hit(float from, float length, int mask = PhysicsSpace.AllLayers) => Physics.Cast(new Vector2(from, 0), Vector2.UnitX, length, mask)?.Object.Name;

        Assert.Equal("Top", Hit(0, 0));
        // Top and Under share one place, so their sorting order decides. Beyond has the highest
        // order but lies farther along the ray.
        Assert.Equal("Top", Hit(-2, 10));
        Assert.Null(Hit(-2, 1));

        things.Find("Beyond")!.Layer = 4;
        // A mask has one bit for each layer, so 1 << 4 leaves Beyond alone, although the ray meets
        // the others first.
        Assert.Equal("Beyond", Hit(-2, 10, 1 << 4));

        things.Find("Top")!.Hide();
        Assert.Equal("Under", Hit(0, 0));
    }

    [Theory]
    [InlineData("move")]
    [InlineData("hide")]
    [InlineData("destroy")]
    public void EveryEntryHasOneExitHoweverTheOtherLeaves(string way)
    {
        var contacts = Given("CircleCollider: {}").Add<Contacts>();
        var other = Given("{ at: [0.5, 0], CircleCollider: {} }");
        Play(0.2f);
        Assert.Equal(["enter"], contacts.Heard);

        Action leave = way switch
        {
            "move" => () => other.Position = new Vector3(5, 0, 0),
            "hide" => other.Hide,
            _ => other.Destroy,
        };
        // Hiding and destroying involve no movement out of the circle, yet the listener must still
        // hear its exit.
        leave();
        Play(0.2f);
        Assert.Equal(["enter", "exit"], contacts.Heard);
    }

    private sealed class Contacts : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
