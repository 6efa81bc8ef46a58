/*
 * Checks levels whose eyes need special care: liner restored from a save onto differently drawn
 * lids, and lenses that correct a squint. Both open a real level through LadderTest and compare
 * what the two eyes show.
 */
namespace Glimora.Game.Tests;

public sealed class AnimalTests : LadderTest
{
    // Where a lid is not painted, the left eye shows the right one's picture, mirrored.
    [Theory]
    [InlineData(8, 2, "0-2 1-2-1 1-2-0", "1-2 1-2-1 1-2-0")]
    [InlineData(59, 0, "1-2 0 1-0", "1-2 1 1-0")]
    [InlineData(59, 1, "1-1-2 0-1 1-1-0", "1-1-2 1-1 1-1-0")]
    [InlineData(64, 2, "1-2-2 0-2 1-2-0", "1-2-2 1-2 1-2-0")]
    public void A_stored_liner_goes_back_on_the_lid_that_was_painted_and_dresses_the_others(int level, int style, string right, string left)
    {
        Open(level, save => save.SetInt($"DressEyeliner{style}isSelect", 1));

        // The right eye comes first. In level 59 with style 0 only the middle lid differs, "0"
        // against "1", so that is the lid painted separately for each side.
        Assert.Equal([right, left], Level.eyes.eyeBases.Select(LinersOf));
    }

    [Fact]
    public void A_lens_straightens_its_eye_and_a_step_back_brings_the_squint_back()
    {
        Begin(57);
        var eyeball = Level.eyes.eyeBases[0].eyeBall.Object;
        var squint = eyeball.LocalPosition;

        new MakeoverPlayer(Player, "").PlayStep();
        Assert.NotEqual(squint, eyeball.LocalPosition);
        // Straight means that the inner eyeball is centred on the parent of the part that moved.
        Assert.Equal(0, Vector3.Distance(eyeball.Parent!.Position, eyeball.Find("Eyeball")!.Position), 0.01f);

        Level.LastTool();
        Assert.Equal(squint, eyeball.LocalPosition);
    }

    /// <summary>
    /// Lists the liner pictures in a fixed order: half-open, keep-open, closed.
    /// </summary>
    private static string LinersOf(EyeBase eye) =>
        string.Join(' ', new[] { eye.go_halfOpen, eye.go_keepOpen, eye.go_closeEyes }.Select(lid => lid.Find("Contour/Eyeliner")!.Need<SpriteRenderer>().Sprite!.Name));
}
