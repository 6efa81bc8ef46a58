/*
 * Goes through the level controllers in the checked content and reports a message for each rule
 * that a face breaks, so one face can give several. Being nested, ChoicesRule can call the private
 * ChoiceProblems.
 */
namespace Glimora.Game;

// What the style picker, the dress-up and the rating take for granted about a face's choices.
public abstract partial class LevelController
{
    private const int FullScore = 100;

    /// <summary>
    /// A face without style sets passes the first rule, but one without a stage 0 item fails the
    /// second, because null does not match the pattern. Region scores of 60 and 30 fail the last.
    /// </summary>
    private IEnumerable<string> ChoiceProblems()
    {
        (bool Holds, string Otherwise)[] rules =
        [
            (StyleSets.All(set => set.Styles.Exists(style => !style.isVideo)), "has a tool without a free style"),
            (dressUpInfos.Find(item => item.Stage == 0) is { isVideo: false, UnclockCoin: 0 }, "must begin its dress-up with a free item"),
            (!dressUpInfos.Exists(item => item is { isVideo: true, UnclockCoin: > 0 }), "has an item with both a price and a video"),
            (GetTotalScore() == FullScore, $"must have scores that add up to {FullScore}"),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Otherwise);
    }

    private sealed class ChoicesRule : IContentRule
    {
        public void Check(ContentCheck check)
        {
            foreach (var face in check.All<LevelController>())
            {
                foreach (var problem in face.ChoiceProblems())
                {
                    check.Report(face.Object.Origin, $"{face.faceType} {problem}");
                }
            }
        }
    }
}
