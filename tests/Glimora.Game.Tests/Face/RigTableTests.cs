/*
 * Asks a face's FaceSpritePath which scene parts belong to a tool, side, style or level, and
 * compares their paths or names with fixed expectations. RigOf creates the face from its prefab,
 * and PathOf cuts off the root, so that Root/Tool/BlushPos becomes Tool/BlushPos and a missing
 * part becomes null. ShownShadows lists the active shadow styles. The Init calls change the
 * created face, so in the tests that use them the order of steps matters.
 */
using static Glimora.Game.FaceType;

namespace Glimora.Game.Tests;

/// <summary>The answers of the rig tables that depend on the face, the side or the style. The playtest covers the usual ones.</summary>
public sealed class RigTableTests : GameTest
{
    /// <summary>
    /// Elsewhere in these tests side 0 leads to right-hand parts and side 1 to left-hand ones; 2 is
    /// neither. Tweezers and pliers then answer with their right anchor, blush with one that names
    /// no side, and the last two tools with null.
    /// </summary>
    [Theory]
    [InlineData(ToolMode.Tweezers, "Tool/RightTweezerPos")]
    [InlineData(ToolMode.Pliers, "Tool/RightPliersPos")]
    [InlineData(ToolMode.Blush, "Tool/BlushPos")]
    [InlineData(ToolMode.EyeShadow, null)]
    [InlineData(ToolMode.Cream, null)]
    public void An_unknown_side_has_an_anchor_only_for_some_tools(ToolMode mode, string? anchor) =>
        Assert.Equal(anchor, PathOf(RigOf(KoreaGirlFace).GetToolPos(mode, 2)));

    /// <summary>
    /// Targets and places come from separate lookups and need not agree: the second face has 4
    /// targets but no places.
    /// </summary>
    [Theory]
    [InlineData(EuropeGrilFace, 7, 7)]
    [InlineData(AsianGrilFace, 4, 0)]
    [InlineData(KoreaGirlFace, 0, 0)]
    public void Only_two_faces_take_studs(FaceType face, int targets, int places)
    {
        var rig = RigOf(face);

        Assert.Equal((targets, places), (rig.TWTargetTranByMode(ToolMode.Nailer, 0).Count, rig.GetNailPos(ToolMode.Nailer, 0).Count));
    }

    /// <summary>
    /// The third row is no animal and serves as the contrast: its eyeliner sits on the half-open
    /// lid.
    /// </summary>
    [Theory]
    [InlineData(AnimalTigerFace, "FullOpen", "Face/Skin/VirtualBox")]
    [InlineData(AnimalRabbitFace, "FullOpen", null)]
    [InlineData(SoGayFace, "HalfOpen", null)]
    public void Animals_are_lined_wide_open_and_only_the_tigers_shave_is_marked(FaceType face, string lid, string? shaveMarker)
    {
        var rig = RigOf(face);

        Assert.Equal($"Face/EYE/RightEye/{lid}/Contour/Eyeliner", PathOf(rig.FMBookByMode(ToolMode.Eyeliner, 0, null)));
        Assert.Equal(shaveMarker, PathOf(rig.GetVirtualBox(ToolMode.Shaver, 0)));
    }

    [Fact]
    public void Lashes_and_shadows_follow_the_chosen_style()
    {
        var rig = RigOf(KoreaGirlFace);

        rig.InitEyelash(2);
        var lashes = rig.GetEndShowObjects(ToolMode.Eyelash, 0, "2");
        Assert.Equal(["Eyelash2", "Eyelash2", "Eyelash2", "Silkworm2", "Silkworm2", "Silkworm2"], lashes.Select(part => part.Name));
        // All six parts are switched on by hand, so that InitEyelash(0) has something to turn off
        // and the check below cannot pass on parts that were never shown.
        lashes.SetActive(true);
        rig.InitEyelash(0);
        Assert.DoesNotContain(lashes, part => part.Active);

        // An empty style leads to the plain Shadow group and "3" to Shadow-3. Index 1 holds the
        // left shadow in both lists.
        Assert.Equal("Face/MakeUp/Shadow/Shadow/LeftEyeShadow", PathOf(rig.GetStartShowObjects(ToolMode.EyeShadow, 1, "")[1]));
        Assert.Equal("Face/MakeUp/Shadow/Shadow-3/LeftEyeShadow", PathOf(rig.GetStartShowObjects(ToolMode.EyeShadow, 1, "3")[1]));
        // Two styles are chosen in turn to show that the later one replaces the earlier instead of
        // joining it.
        rig.InitShadow(1);
        rig.InitShadow(3);
        Assert.Equal(["Shadow-3"], ShownShadows(rig));
    }

    /// <summary>
    /// Distinct runs before the count, so a place given twice would fail the row for 9. Asking for
    /// 12 still yields nine different places.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 9)]
    [InlineData(12, 9)]
    public void Spots_never_share_a_place(int wanted, int given) => Assert.Equal(given, RigOf(KoreaGirlFace).GetAMPos(wanted).Distinct().Count());

    /// <summary>
    /// Answers add up along the ladder. The Korean face hides nothing at level 2, Cleanup and Black
    /// at 3, and at 4 still those two together with ThinFace and LiquidFoundationFace.
    /// </summary>
    [Theory]
    [InlineData(KoreaGirlFace, 2, "", "")]
    [InlineData(KoreaGirlFace, 3, "", "Cleanup Black")]
    [InlineData(KoreaGirlFace, 4, "DefaultFoundationFace LiquidFoundationFace FoundationEar Neck", "Cleanup Black ThinFace LiquidFoundationFace")]
    [InlineData(EuropeGrilFace, 35, "LiquidFoundationFace Blush FoundationFace M_Nose", "")]
    [InlineData(ThailandFace, 44, "", "")]
    [InlineData(AnimalTigerFace, 57, "", "Cleanup")]
    [InlineData(AnimalTigerFace, 60, "Eyeliner Eyelash", "Cleanup")]
    [InlineData(AnimalRabbitFace, 63, "", "Cleanup DirtyStuff")]
    [InlineData(AfricaGirl2Face, 67, "", "")]
    public void A_ladder_gives_every_rung_that_the_level_has_reached(FaceType face, int level, string shown, string hidden)
    {
        var rig = RigOf(face);

        Assert.Equal((shown, hidden), (Names(rig.InitShowByLevel(level)), Names(rig.InitHideByLevel(level))));

        // Distinct keeps the order of first appearance, so the expected strings fix the order of
        // the parts as well as their names.
        static string Names(List<SceneObject> parts) => string.Join(' ', parts.Select(part => part.Name).Distinct());
    }

    /// <summary>
    /// Each animal passes through three states: crooked (55 for the tiger), corrected but without
    /// lenses (56), and with lenses (58). The rabbit does so at 62, 63 and 64.
    /// </summary>
    [Theory]
    [InlineData(AnimalTigerFace, 55, true, false)]
    [InlineData(AnimalTigerFace, 56, false, false)]
    [InlineData(AnimalTigerFace, 58, false, true)]
    [InlineData(AnimalRabbitFace, 62, true, false)]
    [InlineData(AnimalRabbitFace, 63, false, false)]
    [InlineData(AnimalRabbitFace, 64, false, true)]
    public void An_animal_is_crooked_until_its_correction_and_squints_until_its_lenses(FaceType face, int level, bool isCrooked, bool hasLenses)
    {
        var rig = RigOf(face);
        var controller = rig.Object.Need<LevelItem>();
        var (organ, eyeBall) = (controller.listOrgans[0].OrganAnis[0], controller.eyes.eyeBases[1].eyeBall);

        rig.InitShowByLevel(level);

        Assert.Equal(isCrooked, organ.ani.IsPlaying(organ.AniName));
        // An eye counts as straight once its default position equals its true one; until then the
        // two differ.
        Assert.Equal(hasLenses, eyeBall.defaultPos == eyeBall.TruePos.WithZ());
        // Exactly one of the two pictures is enabled: the first without lenses, the second with
        // them.
        Assert.Equal([!hasLenses, hasLenses], rig.LFSpriteByMode(ToolMode.ALenses, 1).Select(picture => picture.Enabled));
    }

    [Fact]
    public void The_built_face_has_its_parts_under_its_modules_and_no_sticker()
    {
        var rig = RigOf(FaceType.CustomFace);
        // InitFace comes before the lookups, because the paths expected below are those of the
        // built face.
        rig.Object.Need<CustomFace>().InitFace();

        // MouseP and MouthP are two different modules: the lipstick's box is under the one and its
        // picture under the other, so the names must not be merged.
        Assert.Equal("Face/MouseP/Mouth/VirtualBox", PathOf(rig.GetVirtualBox(ToolMode.Lipstick, 0)));
        Assert.Equal("Face/MouthP/Mouth/M_Close", PathOf(rig.FMBookByMode(ToolMode.Lipstick, 0, "")));
        Assert.Equal("Face/MakeUp/Blush/Blush", PathOf(rig.FMBookByMode(ToolMode.Blush, 0, "")));
        Assert.Equal("Face/MakeUp/Blush/Blush-4", PathOf(rig.FMBookByMode(ToolMode.Blush, 0, "4")));
        // Names are not made distinct here, so the list also fixes the number of parts: four Black
        // and one Cleanup.
        Assert.Equal(["Black", "Black", "Black", "Black", "Cleanup"], rig.GetEndHideObjects(ToolMode.FacialMask, 0, "").Select(part => part.Name));

        const ToolMode Sticker = ToolMode.BlackheadSticker;
        // For a tool the face does not support, lookups of a single part give null and lookups of
        // lists give an empty list.
        Assert.All([rig.GetToolPos(Sticker, 0), rig.GetVirtualBox(Sticker, 0), rig.FMBookByMode(Sticker, 0, ""), rig.FMBookProByMode(Sticker)], Assert.Null);
        Assert.Empty(rig.GetEndShowObjects(Sticker, 0, "").Concat(rig.GetEndHideObjects(Sticker, 0, "")));

        // The same call shows Shadow-3 on the Korean face but leaves no shadow active on this one.
        rig.InitShadow(3);
        Assert.Empty(ShownShadows(rig));
    }

    /// <summary>
    /// Creates a new face at each call, so changes made by one test row do not reach the next.
    /// </summary>
    private static FaceSpritePath RigOf(FaceType face) => Assets.Create($"Prefab/Face/{face}").Need<FaceSpritePath>();

    /// <summary>From the face's root.</summary>
    private static string? PathOf(SceneObject? part) => part?.Path.Split('/', 2)[1];

    private static IEnumerable<string> ShownShadows(FaceSpritePath rig) =>
        rig.Object.Find("Face/MakeUp/Shadow")!.Children.Where(shadow => shadow.Active).Select(shadow => shadow.Name);
}
