/*
 * Rebuilds a level's starting look from tables of rungs, chosen by face. InitShowByLevel and
 * InitHideByLevel both go through Climb, which runs the effects of the rungs that the level has
 * reached and returns their parts for the caller to show or hide. Showing has to come first: on
 * KoreaGirlFace at level 4, M_Face is in both ladders and ends up hidden.
 */
using static Glimora.Game.FaceType;

namespace Glimora.Game;

// The carry-over ladders. Every level starts from a fresh face, and these put back what its earlier levels achieved.
public partial class FaceSpritePath
{
    private static string[] Contours => [.. LeftContour, .. RightContour];
    private static string[] Eyeliners => [.. LeftEyeliner, .. RightEyeliner];

    private string[] Blemishes => [Cleanup, .. EyeBlack];

    /// <summary>
    /// Rungs add up as the level rises. KoreaGirlFace at level 6 reaches 4, 5 and 6, so it gets
    /// skin, blush, nose and contours, but not yet the lens swap of 7.
    /// </summary>
    private Rung[] ShowLadder => face switch
    {
        KoreaGirlFace =>
        [
            new(4, [M_DFoundationFace, M_Face, M_Ear, M_Neck]),
            new(5, [Blush, M_Nose]),
            new(6, Contours),
            new(7, [], SwapLenses),
            new(8, Eyeliners),
            new(9, Lashes),
        ],
        SoGayFace =>
        [
            new(13, [M_FoundationFace, M_Nose]),
            new(14, Contours),
            new(15, Eyeliners),
            new(16, Lashes),
        ],
        AsianWomenFace =>
        [
            new(18, [M_FoundationFace]),
            new(19, [M_Nose, Blush]),
            new(20, Contours),
            new(21, [], SwapLenses),
            new(22, Eyeliners),
            new(23, Lashes),
        ],
        AfricaManFace =>
        [
            new(28, [M_FoundationFace, M_Face, G_Nose]),
            new(29, Eyeliners),
            new(30, Lashes, SwapLenses),
            new(31, [M_LeftEyebrow, M_RightEyebrow, MouthClose]),
        ],
        EuropeGrilFace =>
        [
            new(33, [M_Face]),
            new(34, [Blush, M_FoundationFace, M_Nose]),
            new(36, Eyeliners),
            new(37, Lashes),
        ],
        AsianGrilFace => SkinThenEyes(39, [M_Face, M_Ear, M_Neck, Blush, M_Nose, G_Nose]),
        ThailandFace => SkinThenEyes(45, [M_Face, M_Ear, M_Neck, Blush, M_Nose, G_Nose]),
        AfricaGirlFace => SkinThenEyes(51, [M_Face, M_FoundationFace, M_Nose]),
        AnimalTigerFace =>
        [
            new(55, [], FreezeOrgans, Until: 55),
            new(58, [], CorrectEyes),
            new(59, Eyeliners),
            new(60, [.. LeftEyelash, .. RightEyelash]),
        ],
        AnimalRabbitFace =>
        [
            new(61, [], FreezeOrgans, Until: 62),
            new(64, Eyeliners, CorrectEyes),
        ],
        _ => [],
    };

    /// <summary>
    /// Reading this for ThailandFace looks up Blackhead[1] and Nose at once, even when the level
    /// reaches neither rung, so both parts have to exist.
    /// </summary>
    private Rung[] HideLadder => face switch
    {
        KoreaGirlFace => [new(3, Blemishes), new(4, [ThinFace, M_Face]), new(5, [Nose])],
        SoGayFace => [new(12, Blemishes)],
        AsianWomenFace => [new(18, Blemishes)],
        AfricaManFace => [new(26, [Shaver]), new(27, Blemishes)],
        ThailandFace => [new(44, [], Part(Blackhead[1])!.Hide, Until: 44), new(45, Blemishes, Part(Nose)!.Hide)],
        AfricaGirlFace => [new(50, Blemishes)],
        AnimalTigerFace => [new(57, [Cleanup])],
        AnimalRabbitFace => [new(62, [Cleanup, .. EarDirtyStuff])],
        _ => [],
    };

    /// <summary>The parts to show at the start of a level. Lenses, eyeballs and organs are changed at once.</summary>
    public virtual List<SceneObject> InitShowByLevel(int level) => Climb(ShowLadder, level);

    /// <summary>The parts to hide, after those have been shown.</summary>
    public virtual List<SceneObject> InitHideByLevel(int level) => Climb(HideLadder, level);

    private List<SceneObject> Climb(Rung[] ladder, int level)
    {
        // Both ends are inclusive: on AnimalRabbitFace, level 62 still freezes the organs and
        // level 63 does not.
        var reached = Array.FindAll(ladder, rung => level >= rung.From && level <= rung.Until);
        // Effects run here and not through the returned list, so merely asking for a level's parts
        // already changes the face.
        Array.ForEach(reached, rung => rung.Effect?.Invoke());
        return Parts(reached.SelectMany(rung => rung.Paths));
    }

    /// <summary>
    /// A start of 39 gives skin from 39, lenses from 40, liner from 41 and lashes from 42.
    /// </summary>
    private Rung[] SkinThenEyes(int from, string[] skin) => [new(from, skin), new(from + 1, [], SwapLenses), new(from + 2, Eyeliners), new(from + 3, Lashes)];

    /// <summary>
    /// Only the renderers are switched, and the active state of the objects is left alone.
    /// </summary>
    private void SwapLenses()
    {
        Renderers(Lenses).ForEach(eyeball => eyeball.Enabled = false);
        Renderers(M_Lenses).ForEach(lens => lens.Enabled = true);
    }

    private void CorrectEyes()
    {
        // RestartTruePos moves defaultPos as well; otherwise EyeBall.OnFrame would put the eyeball
        // back in its old place.
        Array.ForEach(Object.Need<LevelItem>().eyes.eyeBases, eye => eye.eyeBall.RestartTruePos());
        SwapLenses();
    }

    private void FreezeOrgans() => Object.Need<LevelItem>().listOrgans.ForEach(organs => organs.OrganAnis.ForEach(organ => organ.Freeze()));

    /// <summary>
    /// Without an Until, a rung holds for all levels from its start. The ladder it stands in
    /// decides whether its paths are shown or hidden.
    /// </summary>
    private sealed record Rung(int From, string[] Paths, Action? Effect = null, int Until = int.MaxValue);
}
