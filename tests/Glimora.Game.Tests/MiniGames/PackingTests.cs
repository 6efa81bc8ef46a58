/*
 * Plays the packing mini-game by dragging two items and reading their completeStatus flags. The
 * constructor opens the game and finds the sponge and the perfume; Carry does each drag from
 * wherever the item lies now, so the calls in a test build on one another.
 */
namespace Glimora.Game.Tests;

public sealed class PackingTests : GameTest
{
    private static readonly Vector2 InTheBox = new(540, 1200);
    private static readonly Vector2 OnTheRim = new(900, 1200);
    private static readonly Vector2 Outside = new(540, 300);

    private readonly BoxUpObject sponge;
    private readonly BoxUpObject perfume;

    public PackingTests()
    {
        Player.ResumeMiniGame("Packing");
        (sponge, perfume) = (Player.See("Sponge").Need<BoxUpObject>(), Player.See("Perfume").Need<BoxUpObject>());
    }

    [Fact]
    public void AnItemIsPackedOnlyWhileItLiesClearInTheBox()
    {
        Carry(sponge, OnTheRim);
        Assert.False(sponge.completeStatus);

        Carry(sponge, InTheBox);
        Assert.True(sponge.completeStatus);

        // The perfume lands 110 to the right of the sponge, too near for either to lie clear, so
        // both flags fall. Taking it out restores the sponge's flag without touching the sponge.
        Carry(perfume, InTheBox + new Vector2(110, 0));
        Assert.False(sponge.completeStatus || perfume.completeStatus);

        Carry(perfume, Outside);
        Assert.True(sponge.completeStatus);

        Carry(sponge, Outside);
        Assert.False(sponge.completeStatus);
    }

    [Fact]
    public void AnItemCannotBeLostOffTheScreen()
    {
        Player.MoveTo(Player.PlaceOf(sponge.Object));
        Player.Press();
        Input.Move(new Vector2(5000, 600));
        Player.Step();

        // The press is still held with the pointer at x 5000, yet the item must have stopped near
        // the right edge.
        Assert.InRange(Player.PlaceOf(sponge.Object).X, 1000, 1081);
    }

    private void Carry(BoxUpObject item, Vector2 place)
    {
        Player.Drag(Player.PlaceOf(item.Object), place);
        Player.Wait(0.1f);
    }
}
