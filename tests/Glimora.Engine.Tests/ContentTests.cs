/*
 * Checks how YAML content becomes objects, and how mistakes in it are reported. The first tests
 * build templates, alone or on top of files from WriteContent, and look at inheritance, paths,
 * shared textures and their release. The later ones write faulty files and read the problems that
 * ContentCheck.Run returns. Files written by a test go to its own content folder, which EngineTest
 * searches along with the fixtures.
 */
using System.Runtime.CompilerServices;

namespace Glimora.Engine.Tests;

public sealed class ContentTests : EngineTest
{
    [Fact]
    public void ATemplateBuildsOnAnother()
    {
        // Derived changes each kind of thing in this base: a variable, a list, a nested child and
        // a child to be removed.
        WriteContent("Base", """
            vars: {size: 1}
            Probe: {number: $size, word: base, friend: /Arm/Hand, rows: [{day: Monday}]}
            children:
              Arm: {children: {Hand: {}}}
              Tail: {}
            """);
        var probe = Given("""
            children:
              Derived:
                extends: Base
                vars: {size: 3}
                Probe: {rows+: [{day: Friday}]}
                children:
                  Arm/Hand: {at: [2, 0]}
                  Tail: remove
            """).GetBelow<Probe>()!;

        // The number is 3 and not 1, so $size is filled in after the derived template has set its
        // variables.
        Assert.Equal((3, "base"), (probe.number, probe.word));
        Assert.Equal([DayOfWeek.Monday, DayOfWeek.Friday], probe.rows.Select(row => row.day));
        // The path /Arm/Hand starts at Derived, though Derived is itself a child here, and it
        // finds the hand that was moved to 2.
        Assert.Equal(2, probe.friend!.Position.X);
        Assert.Null(probe.Object.Find("Tail"));
    }

    [Fact]
    public void InstancesHaveTheirOwnRecordsButShareTextures()
    {
        var template = Assets.ParseTemplate("Probe: {picture: Art/Blocks#Flag, rows: [{marks: [1]}]}");
        var first = template.Create<Probe>();
        // The change comes before the second instance is made, so a list shared with the template
        // would show up there as [1, 2].
        first.rows[0].marks.Add(2);
        var second = template.Create<Probe>();

        Assert.Equal([1], second.rows[0].marks);
        Assert.Same(first.picture!.Texture, second.picture!.Texture);
        Assert.Same(first.picture.Texture, Assets.Texture("Art/Blocks#Flag"));
    }

    [Fact]
    public void APathFromAnywhereBelowLeadsIntoEachInstanceOwnTree()
    {
        WriteContent("Limb", """
            Probe: {friend: //Hand}
            children: {Hand: {}}
            """);
        // Three paths beginning with // meet in one tree. Those in the limbs must each find the
        // Hand of their own limb, and the outer one must go through Right.
        var template = Assets.ParseTemplate("""
            Probe: {friend: //Right/Hand}
            children:
              Left: {extends: Limb}
              Right: {extends: Limb}
            """);
        // Two instances show that a path is resolved anew and does not lead back into the first
        // one made.
        foreach (var made in new[] { template.Create(), template.Create() })
        {
            Assert.Same(made.Find("Right/Hand"), made.Need<Probe>().friend);
            Assert.All(["Left", "Right"], limb => Assert.Same(made.Find($"{limb}/Hand"), made.Find(limb)!.Need<Probe>().friend));
        }
    }

    [Fact]
    public void ATextureThatWasDrawnIsFreedOnceNothingRefersToIt()
    {
        // Only a weak reference comes back, so the test itself does not keep the texture alive.
        var texture = ShowAndForget();
        Play(10);
        Scenes.Load(0);
        Step();
        GC.Collect();
        Assert.False(texture.IsAlive);
    }

    [Theory]
    [InlineData("Probe: {colour: red}", "has no field colour")]
    [InlineData("Prob: {}", "neither a setting nor a component")]
    [InlineData("Probe: {number: many}", "is not a Int32")]
    [InlineData("Probe: {rows: [{day: Someday}]}", "is not one of")]
    [InlineData("Probe: {rows: [{day: 12}]}", "is not one of")]
    [InlineData("Probe: {friend: Nobody}", "there is no Nobody")]
    [InlineData("Probe: {picture: Art/Blocks#Nothing}", "there is no Sprite")]
    [InlineData("Probe: {number: $unset}", "has no value")]
    [InlineData("Button: {onClick: Vanish}", "nothing handles Vanish")]
    [InlineData("Camera: {layers: [Nowhere]}", "there is no layer Nowhere")]
    [InlineData("extends: Missing", "there is no file")]
    [InlineData("tag: again", "given twice")]
    [InlineData("Animator: {states: {Idle: {next: Gone}}}", "has no state Gone")]
    [InlineData("ClipPlayer: {clips: {Go: {events: {1: Vanish}}}}", "handles the event Vanish")]
    [InlineData("ClipPlayer: {clips: {Go: {tracks: {Leg:x: {0: 1}}}}}", "finds nothing")]
    public void TheCheckNamesEachMistakeByFileAndLine(string line, string complaint)
    {
        WriteContent("Faulty", $"# A comment, so that the mistake is not on line 1.\n{{tag: first, {line}}}");
        // Exactly one problem is allowed, so a mistake must not set off further complaints.
        var problem = Assert.Single(ContentCheck.Run());
        Assert.StartsWith("Resources/Faulty.yaml:2: ", problem);
        Assert.Contains(complaint, problem);
    }

    [Fact]
    public void TheCheckGathersEveryMistake()
    {
        WriteContent("First", "Probe:\n  one: 1\n  two: 2");
        WriteContent("Second", "Probe: {number: [");
        // Third is sound in itself and only extends a file that extends itself.
        WriteContent("Third", "extends: Circle");
        WriteContent("Circle", "extends: Circle");
        // Splitting "Resources/First.yaml:2: ..." at slashes and dots leaves the file's name at
        // index 1. First appears twice for its two unknown fields, and the circle is reported
        // once, under Circle and not under Third.
        Assert.Equal(["Circle", "First", "First", "Second"], ContentCheck.Run().Select(problem => problem.Split('/', '.')[1]));
    }

    /// <summary>
    /// Inlined into the test, this method could leave its locals alive in the caller's frame, and
    /// the collector would then keep the texture.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference ShowAndForget()
    {
        var shown = Given("{Camera: {}, SpriteRenderer: {sprite: Art/Blocks#Flag}}");
        // The colour is of no interest: reading it draws the world, so that the texture has really
        // been used.
        ColourAt(Middle);
        shown.Destroy();
        return new WeakReference(shown.Need<SpriteRenderer>().Sprite!.Texture);
    }
}
