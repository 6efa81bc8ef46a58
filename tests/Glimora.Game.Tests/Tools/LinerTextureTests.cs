namespace Glimora.Game.Tests;

/// <summary>The liner ends at 95 % of the texels that have any opacity, so those that can hardly be seen must stay few.</summary>
public sealed class LinerTextureTests : GameTest
{
    // A tenth of full opacity is lost against the skin.
    private const byte Faint = 26;

    // Half of what the liner leaves undone, so that painting what shows is always enough.
    private const float MostFaint = 0.025f;

    public static TheoryData<FaceType> Faces() => [.. Enum.GetValues<FaceType>().Where(face => face != FaceType.CustomFace)];

    [Theory]
    [MemberData(nameof(Faces))]
    public void Every_liner_texel_that_counts_can_be_seen(FaceType face)
    {
        foreach (var path in from side in new[] { 0, 1 } from style in new[] { "", "-1", "-2", "-3" } select $"Texture/{face}/Eyeliner/{side}{style}")
        {
            var texels = Assets.Texture(path)?.Texels.ToArray() ?? throw new FileNotFoundException(path);
            var counted = texels.Count(texel => texel.A > 0);
            var faint = texels.Count(texel => texel.A is > 0 and < Faint);
            Assert.True(faint <= counted * MostFaint, $"{path}: {faint} of its {counted} texels are faint");
        }
    }
}
