namespace Glimora.Game.Tests;

public sealed class GestureTests : ToolTest
{
    private static readonly Vector2 Middle = new(540, 900);

    [Fact]
    public void ToolFollowsADragButNotAJumpAndStaysOnTheScreen()
    {
        StartLevel(ToolMode.FaceLift);
        var tool = Take<FaceLift>(0);
        var start = tool.Object.Position;

        Player.Drag(Middle, Middle + new Vector2(0, 300));
        // Its template's gain of 3.2 a pixel, by a physics step of 0.02 s and a tenth: 300 pixels come to 1.92 units.
        Assert.Equal(1.92f, tool.Object.Position.Y - start.Y, tolerance: 0.02f);

        var before = tool.Object.Position;
        Player.Press();
        Player.Wait(0.1f);
        Input.Move(Player.Pointer - new Vector2(200, 0));
        Player.Wait(0.1f);
        Assert.Equal(before, tool.Object.Position);
        Player.Release();

        Player.Drag(new Vector2(200, 900), new Vector2(900, 900));
        Assert.InRange(Player.PlaceOf(tool.Object, GameManager.instance._camera).X, ScreenSize.X, ScreenSize.X + 60);
    }

    [Fact]
    public void NeedlePiercesASpotWhereverItsTipIsWithinTheRing()
    {
        StartLevel(ToolMode.SqueezeNeedle);
        var needle = Take<SqueezeNeedle>(0);
        var spot = needle.SqueezeTran.MinBy(mark => Vector2.Distance(mark._tran.Position.XY(), needle.Object.Position.XY()))!;
        Assert.Equal(SqueezeNeedle.Reach, RadiusOf(spot.VirtualBox), tolerance: 0.01f);

        // Stop short of the middle, on the near side of the ring, as a hand does.
        foreach (var (shortBy, pierces) in ((float, bool)[])[(0.13f, false), (0.07f, true)])
        {
            var toSpot = spot._tran.Position.XY() - needle.Object.Position.XY();
            var shortOfIt = toSpot - Vector2.Normalize(toSpot) * shortBy;
            Player.Drag(Middle, Middle + shortOfIt / (needle.speed * 0.002f), speed: 300);
            Player.Wait(0.5f);

            Assert.Equal(pierces, spot.isBeNeedle);
        }
    }

    [Fact]
    public void LinerMarkerIsSmallRingsAlongTheLashLineThatTurnAsEveryMarkerDoes()
    {
        StartLevel(ToolMode.Eyeliner);
        var liner = Take<FacialMask>(0);
        var marker = liner.virtualBox!;

        // It rings the crease, which the ladder shows by the time a face has liner; this first level has none yet.
        marker.Parent!.Show();
        var rings = marker.AllBelow<VirtualBox>().Select(ring => ring.Object).ToList();

        // Small round rings spread along the liner, low enough to keep off the brow. Measured before they turn, since a
        // turned picture's bounds grow.
        var band = liner.Book!.Need<SpriteRenderer>().Bounds;
        // The brow as drawn, beside the pencil's part, whose frame reaches well below it.
        var brow = Level.faceSpritePath.GetTransformByMode(ToolMode.EyebrowPencil, 0)!.Parent!.Find("Natural")!.Need<SpriteRenderer>().Bounds;
        var places = rings.Select(ring => ring.Position.XY()).ToList();
        Assert.True(rings.Count > 1 && places.All(band.Contains), $"rings at {string.Join(", ", places)} on a liner in {band}");
        Assert.InRange(places.Max(place => place.X) - places.Min(place => place.X), band.Width * 0.5f, band.Width);
        Assert.All(rings, ring => Assert.InRange(ring.Need<SpriteRenderer>().Bounds.Max.Y, band.Min.Y, brow.Min.Y));

        // Under the liner, so that the line is drawn over their edges.
        Assert.All(rings, ring => Assert.True(ring.Need<SpriteRenderer>().Order < liner.Book.Need<SpriteRenderer>().Order));

        // Round, so that turning as every marker does leaves each on the liner.
        var bare = Given("VirtualBox:");
        var (ringsFrom, bareFrom) = (rings.Select(ring => ring.Angle).ToList(), bare.Angle);
        Player.Wait(1);
        Assert.All(rings.Zip(ringsFrom), turned => Assert.Equal(bare.Angle - bareFrom, (turned.First.Angle - turned.Second + 360) % 360, tolerance: 0.01f));
    }

    [Fact]
    public void KnifeCutsOnlyWhileHeldAndCountsWhenDone()
    {
        StartLevel(ToolMode.EyebrowTrimmingKnife);
        var knife = Take<tweezers>(0);
        var hairs = knife.Tran!.Need<EyebrowHair>().Eyebrow.Need<Image>();

        WorkUntil(knife, () => hairs.Fill < 0.5f);
        Player.Wait(3);

        Assert.InRange(hairs.Fill, 0.4f, 0.5f);
        Assert.Equal(0, IconOf(knife.mode)._current);
        Finish(0);
        Take<tweezers>(1);
        Assert.Equal((1, 2), (IconOf(knife.mode)._current, IconOf(knife.mode)._max));
    }

    [Fact]
    public void HairsComeOutInEitherOrder()
    {
        StartLevel(ToolMode.Tweezers);
        var tool = Take<tweezers>(0);
        var (right, left) = (tool.trans[0], tool.trans[1]);
        var way = Player.PlaceOf(left, GameManager.instance._camera) - Player.PlaceOf(tool.Object, GameManager.instance._camera);
        Player.Drag(Middle, Middle + way with { Y = 0 });
        Player.Drag(Middle, Middle + way with { X = 0 });

        WorkUntil(tool, () => tool.trans.Count == 1);

        Assert.Equal((true, false), (right.Active, left.Active));
        Finish(0);
        Assert.False(right.Active);
    }

    [Fact]
    public void CorrectionGoesForwardToTheRightAndBackToTheLeft()
    {
        StartLevel(ToolMode.Correct);
        Take<Correct>(0);
        var clip = Level.listOrgans[0].OrganAnis[0].ani["Straighten"];

        Player.Drag(Middle, Middle + new Vector2(60, 150), speed: 300);
        Assert.Equal(0, clip.NormalizedTime);
        Player.Drag(Middle, Middle + new Vector2(150, 0), speed: 300);
        Assert.InRange(clip.NormalizedTime, 0.4f, 0.6f);
        Player.Drag(Middle, Middle - new Vector2(300, 0), speed: 300);
        Assert.Equal(0, clip.NormalizedTime);
    }

    [Fact]
    public void FoundationIsRubbedInOnlyWhileHeld()
    {
        StartLevel(ToolMode.LiquidFoundation);
        var bottle = Take<LiquidFoundation>(0);
        WorkUntil(bottle, () => bottle.isRub);

        Player.Wait(5);

        Assert.False(bottle.IsFinished);
        Assert.Equal(3, ToolPlayer.Play(Player, bottle).Seconds, tolerance: 0.3f);
    }

    /// <summary>How far from its middle a marker's ring mesh runs, in the world.</summary>
    private static float RadiusOf(SceneObject marker)
    {
        var ring = marker.Find("Ring")!;
        return ring.Need<MeshRenderer>().Mesh!.Vertices.Average(corner => corner.XY().Length()) * ring.WorldScale.X;
    }
}
