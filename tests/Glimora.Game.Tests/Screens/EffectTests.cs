namespace Glimora.Game.Tests;

public sealed class EffectTests : GameTest
{
    [Theory]
    [InlineData(RingType.Triangle, 18)]
    [InlineData(RingType.Square, 24)]
    [InlineData(RingType.DottedLine, 270)]
    public void ARingHasSixVerticesForEachSegmentDrawn(RingType type, int vertices) =>
        Assert.Equal(vertices, Given($"{{ MeshRenderer: {{}}, AnnulusQuad: {{ ringType: {type} }} }}").Need<MeshRenderer>().Mesh!.Vertices.Length);

    [Fact]
    public void AnAlphaTweenFadesBothEndsOfAGradient()
    {
        var gradient = Given("{ Image: {}, XGradient: {}, XTweenAlpha: { from: 0.4, to: 0.4 } }").Need<XGradient>();
        List<MeshVertex> mesh = [new(new Vector2(0, -5), default), new(new Vector2(0, 5), default)];
        gradient.ModifyMesh(mesh);
        Assert.Equal([new Texel(0, 0, 0, 102), new Texel(255, 255, 255, 102)], mesh.Select(vertex => vertex.Color));
    }
}
