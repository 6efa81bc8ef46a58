/*
 * Groups one level's boxes and articles, which ClassificationManager selects by levelId.
 */
namespace Glimora.Game;

public sealed class ClassificationLevel : Component
{
    public int levelId;
    public List<ArticleBox> articleBoxes = [];
    public List<ArticleItem> articleItems = [];
}
