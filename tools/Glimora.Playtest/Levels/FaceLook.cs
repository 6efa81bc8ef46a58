using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Glimora.Playtest;

/// <summary>
/// The face as the result screen pictures it. The "after" picture of a level that goes on to the next of the same face
/// has to look like the "before" picture of that next level: a lost lash or a face that did not carry over shows between them.
/// </summary>
public sealed class FaceLook
{
    /// <summary>
    /// Patches across the picture each way, each the mean of a few points: the two pictures are drawn at different sizes and
    /// slants, which blurs their edges differently, and a mean evens that out where a lost part still shows.
    /// </summary>
    private const int Patches = 40;

    private const int PointsInPatch = 8;

    /// <summary>The pictures are centred on the face: its middle, without the edges, which the arrow and the stickers overlap.</summary>
    private const float Margin = 0.08f;

    /// <summary>Of 255: the least change in a channel of a patch that is seen.</summary>
    private const int Noticeable = 15;

    /// <summary>Of the patches: the two pictures of one face differ in some 0.3 %; of a face that lost its lashes, in 1.1 %.</summary>
    private const float MostChanged = 0.005f;

    /// <summary>Seconds: a blink of wide open eyes hides their lids for 0.18 s.</summary>
    private const float LongestBlink = 0.3f;

    /// <summary>The picture that the last level left, until the level that it opened shows its result.</summary>
    private static readonly ConditionalWeakTable<Player, Left> LeftBy = [];

    private readonly SKColor[] colors;
    private readonly byte[] screen;

    private FaceLook(SKColor[] colors, byte[] screen) => (this.colors, this.screen) = (colors, screen);

    private static UIManager Hub => UIManager.instance;

    /// <summary>At the result of a level that goes on to the next of the same face: remembers its "after" picture, and how wide its eyes were left open.</summary>
    public static void Leave(Player player)
    {
        if (Hub.ScreenImage.IsLive)
        {
            LeftBy.AddOrUpdate(player, new Left(Read(player, Hub.ScreenImage.Need<Image>()), World.Current, EyesWideOpen(player)));
        }
    }

    /// <summary>For a run that opens another level by itself, whose face is no longer the one that was left.</summary>
    public static void Forget(Player player) => LeftBy.Remove(player);

    /// <summary>At a result: if the level was opened from the one before, its "before" picture has to show the face as that one left it.</summary>
    public static void ExpectCarriedOver(Player player, string level)
    {
        if (!LeftBy.TryGetValue(player, out var left))
        {
            return;
        }
        LeftBy.Remove(player);

        // An occasion shows its occasion in place of a "before" picture.
        if (!Hub._ResultInitialFace.Object.IsLive)
        {
            return;
        }

        // A game started again opens on the start screen, whose button shows the face, and a face that is shown rests its eyes.
        // Only a level that goes on by itself keeps the wide eyes that its first tool asks for at once, as the rabbit's lenses do.
        if (left.World != World.Current && left.EyesWideOpen != RestsEyesWideOpen)
        {
            return;
        }
        var opened = Read(player, Hub._ResultInitialFace);
        var changed = left.Look.colors.Zip(opened.colors).Count(pair => Differ(pair.First, pair.Second));
        if (changed > MostChanged * Patches * Patches && player.Options.Shots is { } folder)
        {
            File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, "face-as-left.png"), left.Look.screen);
            File.WriteAllBytes(Path.Combine(folder, "face-as-opened.png"), opened.screen);
        }
        Player.Expect(changed <= MostChanged * Patches * Patches, $"level {level} to open on the face that was left, but {changed} of {Patches * Patches} patches of its pictures differ");
    }

    /// <summary>Whether the eyes show their wide open lids: a blink hides them for less than <see cref="LongestBlink"/>.</summary>
    private static bool EyesWideOpen(Player player)
    {
        var seen = false;
        for (var watched = 0f; watched < LongestBlink; watched += HeadlessHost.FrameTime)
        {
            seen |= Scenes.All<EyeBase>().Any(eye => eye.go_keepOpen.IsLive);
            player.Step();
        }
        return seen;
    }

    /// <summary>The tiger rests its eyes wide open, every other face half open.</summary>
    private static bool RestsEyesWideOpen => GameManager.instance.currentLevel.faceType == FaceType.AnimalTigerFace;

    /// <summary>Reads a picture where the screen shows it, through its own slant and size, once it has come to rest.</summary>
    private static FaceLook Read(Player player, Image picture)
    {
        player.WaitFor("the hearts that rise over the pictures to fade", () => Scenes.Find("Likes/Hearts")?.Get<Particles>() is not { Count: > 0 });
        var place = picture.Object.WorldMatrix;
        player.WaitFor("the result's pictures to come to rest", () =>
        {
            var (was, now) = (place, picture.Object.WorldMatrix);
            place = now;
            return was == now && picture.Box.WorldArea.Width > 0;
        });
        var look = player.Look(1);
        var area = picture.Box.Area;
        var side = Patches * PointsInPatch;
        SKColor At(int column, int row) =>
            look.At(Vector2.Transform(area.Min + (new Vector2(column + 0.5f, row + 0.5f) / side * (1 - 2 * Margin) + new Vector2(Margin)) * area.Size, place));
        var colors = new SKColor[Patches * Patches];
        for (var patch = 0; patch < colors.Length; patch++)
        {
            var (red, green, blue) = (0, 0, 0);
            for (var point = 0; point < PointsInPatch * PointsInPatch; point++)
            {
                var color = At(patch % Patches * PointsInPatch + point % PointsInPatch, patch / Patches * PointsInPatch + point / PointsInPatch);
                (red, green, blue) = (red + color.Red, green + color.Green, blue + color.Blue);
            }
            var points = PointsInPatch * PointsInPatch;
            colors[patch] = new SKColor((byte)(red / points), (byte)(green / points), (byte)(blue / points));
        }
        return new FaceLook(colors, look.Png);
    }

    private static bool Differ(SKColor first, SKColor second) =>
        Math.Max(Math.Abs(first.Red - second.Red), Math.Max(Math.Abs(first.Green - second.Green), Math.Abs(first.Blue - second.Blue))) > Noticeable;

    private sealed record Left(FaceLook Look, World World, bool EyesWideOpen);
}
