namespace Glimora.Playtest;

/// <summary>How the face looks at the end of a level, to compare with how it looks when the next one opens.</summary>
public sealed class FaceLook
{
    private const int Side = 600;

    /// <summary>Of 255: a smaller change in a channel is not seen.</summary>
    private const int Noticeable = 12;

    /// <summary>Edges may fall differently on a part that was painted; a lost lash covers more than this.</summary>
    private const int MostChangedTexels = 40;

    private readonly Texture picture;

    private FaceLook(Texture picture) => this.picture = picture;

    public static FaceLook Take(Player player)
    {
        WaitOutBlink(player);
        using var target = new RenderTarget(Side, Side);
        GameManager.instance.TakeAPictureCamera.Render(target);
        return new FaceLook(target.Read());
    }

    /// <summary>Waits until the eyes are as the step holds them, not in the middle of a blink.</summary>
    public static void WaitOutBlink(Player player)
    {
        var eyes = LevelController.Current.eyes;
        var eye = eyes.eyeBases[0];
        player.WaitFor("a blink to end", () => (eyes.eyesState switch
        {
            EyesState.keepOpen => eye.go_keepOpen,
            EyesState.closeEyes => eye.go_closeEyes,
            _ => eye.go_halfOpen,
        }).IsLive);
    }

    public void ExpectAgain(Player player)
    {
        var now = Take(player).picture;
        var changed = picture.Texels.ToArray().Zip(now.Texels.ToArray()).Count(pair => Differ(pair.First, pair.Second));
        if (changed > MostChangedTexels && player.Options.Shots is { } folder)
        {
            File.WriteAllBytes(Path.Combine(folder, "face-as-left.png"), picture.EncodePng());
            File.WriteAllBytes(Path.Combine(folder, "face-as-opened.png"), now.EncodePng());
        }
        Player.Expect(changed <= MostChangedTexels, $"level {GameManager.LevelId} to open on the face that was left, but {changed} texels differ");
    }

    private static bool Differ(Texel first, Texel second) =>
        Math.Max(Math.Abs(first.R - second.R), Math.Max(Math.Abs(first.G - second.G), Math.Abs(first.B - second.B))) > Noticeable;
}
