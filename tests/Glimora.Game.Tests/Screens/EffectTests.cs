namespace Glimora.Game.Tests;

public sealed class EffectTests : GameTest
{
    [Theory]
    [InlineData(RingType.Triangle, 18)]
    [InlineData(RingType.Square, 24)]
    [InlineData(RingType.DottedLine, 270)]
    public void ARingHasSixVerticesForEachSegmentDrawn(RingType type, int vertices) =>
        Assert.Equal(vertices, Given($"{{ MeshRenderer: {{}}, AnnulusQuad: {{ ringType: {type} }} }}").Need<MeshRenderer>().Mesh!.Vertices.Length);

    // Points as (radius, degrees clockwise from up), as the ring is built. A negative radius lies opposite: the lines'
    // bands run from 3 to 3.2 that way, and a polygon's middle is nearer than its corners.
    public static TheoryData<RingType, (float Radius, float Angle)[], (float Radius, float Angle)[]> RingBands => new()
    {
        { RingType.FullLine, [(-3.1f, 2), (-3.1f, 182)], [(0, 0), (-2.8f, 2), (-3.4f, 2)] },
        { RingType.DottedLine, [(-3.1f, 2), (-3.1f, 186)], [(0, 0), (-3.1f, 6)] },
        { RingType.Pentagon, [(-2.51f, 36), (-2.51f, 252)], [(0, 0), (-2.81f, 36)] },
        { RingType.Square, [(-2.19f, 45), (-2.19f, 225)], [(0, 0), (-2.5f, 45)] },
        { RingType.Triangle, [(-1.55f, 60), (-1.55f, 180)], [(0, 0), (-1.85f, 60)] },
        { RingType.Disk, [(0, 0), (0.5f, 2), (1.3f, 2), (1.3f, 182)], [(1.7f, 2)] },
    };

    [Theory]
    [MemberData(nameof(RingBands))]
    public void ARingIsDrawnWholeOnItsBandAndNothingBeyond(RingType type, (float Radius, float Angle)[] covered, (float Radius, float Angle)[] bare)
    {
        const int Side = 400;
        const float PixelsPerUnit = Side / 8f;
        var camera = Given("""Camera: { size: 4, isMain: true, background: "#000" }""").Need<Camera>();
        Given($$"""{ MeshRenderer: { color: "#fff" }, AnnulusQuad: { ringType: {{type}} } }""");
        using var target = new RenderTarget(Side, Side);

        camera.Render(target);

        var picture = target.Read();
        byte Brightness((float Radius, float Angle) point)
        {
            var place = AnnulusQuad.GetPos(point.Radius, point.Angle) * PixelsPerUnit;
            return picture[(int)(Side / 2 + place.X), (int)(Side / 2 + place.Y)].R;
        }
        Assert.All(covered, point => Assert.True(Brightness(point) > 200, $"{point} is not covered"));
        Assert.All(bare, point => Assert.True(Brightness(point) < 50, $"{point} is covered"));
    }

    [Fact]
    public void AnAlphaTweenFadesBothEndsOfAGradient()
    {
        var gradient = Given("{ Image: {}, XGradient: {}, XTweenAlpha: { from: 0.4, to: 0.4 } }").Need<XGradient>();
        List<MeshVertex> mesh = [new(new Vector2(0, -5), default), new(new Vector2(0, 5), default)];
        gradient.ModifyMesh(mesh);
        Assert.Equal([new Texel(0, 0, 0, 102), new Texel(255, 255, 255, 102)], mesh.Select(vertex => vertex.Color));
    }
}
