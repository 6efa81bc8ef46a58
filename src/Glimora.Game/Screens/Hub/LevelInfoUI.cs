namespace Glimora.Game;

/// <summary>A face's place on the ladder, and its pictures.</summary>
public sealed class FaceImage
{
    public int FaceId;
    public FaceType faceType;
    public Sprite? sprite;
    public Sprite? blackSprite;
}

/// <summary>The strip that shows how far the current face has come, and who is next.</summary>
public sealed class LevelInfoUI : Component
{
    /// <summary>The lit dot of each level; its parent is its slot.</summary>
    public List<SceneObject> levelPass = [];

    /// <summary>The next face as a silhouette.</summary>
    public Image CurrentThemeImage = null!;

    public Image NextThemeImage = null!;
    public List<FaceImage> ThemeSprite = [];

    /// <summary>The loaded level's place among its face's levels, from 1.</summary>
    public int _level;

    /// <summary>How many levels of other faces come before.</summary>
    public int _count;

    public int LevelCount;
    public int LevelId;

    public void SetInfo()
    {
        var game = GameManager.instance;
        var rows = game.levelManager._LevelInfo.FindAll(row => row.levelId >= 1 && row.faceType == game.faceType);
        LevelId = Preferences.GetInt("LevelId", 1);
        LevelCount = rows.Count;
        _level = rows.Count(row => row.levelId <= LevelId);
        _count = LevelId - _level;
        foreach (var (i, dot) in levelPass.Index())
        {
            dot.Parent!.Active = i < LevelCount;
            dot.Active = i < _level;
        }
        foreach (var theme in ThemeSprite.Where(theme => theme.faceType == game.faceType))
        {
            var next = GetNextFaceImage(theme.FaceId);
            GameData.SaveFaceType(next.faceType);
            NextThemeImage.Sprite = next.sprite;
            CurrentThemeImage.Sprite = next.blackSprite;
        }
    }

    public FaceImage GetNextFaceImage(int faceid)
    {
        var next = faceid + 1 < ThemeSprite.Count ? faceid + 1 : 0;
        return ThemeSprite.Find(theme => theme.FaceId == next) ?? ThemeSprite[0];
    }

    public void ClickLevel()
    {
    }
}
