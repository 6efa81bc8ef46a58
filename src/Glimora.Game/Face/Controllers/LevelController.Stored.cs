namespace Glimora.Game;

// What a face keeps in the preference store from one of its levels to the next: its occasion, its scores and its chosen styles.
public abstract partial class LevelController
{
    /// <summary>The face's style sets, each with the styles that it offers on this face.</summary>
    protected abstract IEnumerable<(ToolMode Tool, ScoreBlock Block, List<Tattoos> Styles)> StyleSets { get; }

    private string AmbienceKey => $"{faceType}Ambience";
    private string AmbiencingKey => $"{faceType}Ambiencing";

    private IEnumerable<(ToolMode Tool, Tattoos Style, string Key)> StoredStyles =>
        StyleSets.SelectMany(set => set.Styles.Select(style => (set.Tool, style, $"Dress{set.Tool}{style.Id}isSelect")));

    public void SaveScore()
    {
        Preferences.SetInt(AmbienceKey, (int)ambience);
        scores.ForEach(region => Preferences.SetInt(Key(region, "Score"), region.score));
        BScores.ForEach(region => Preferences.SetInt(Key(region, "BScore"), region.score));
    }

    public void SaveAmbienceFace()
    {
        foreach (var (_, style, key) in StoredStyles)
        {
            Preferences.SetInt(key, style.isSelect ? 1 : 0);
        }
    }

    /// <summary>Forgets what an earlier visit to this face left.</summary>
    public void ClearAmbienceFace()
    {
        foreach (var (_, style, _) in StoredStyles)
        {
            style.isSelect = false;
        }
        SaveAmbienceFace();
        Preferences.SetInt(AmbienceKey, 0);
        foreach (var region in scores)
        {
            region.isAmbience = false;
            Preferences.SetInt(Key(region, "IsAmbience"), 0);
            Preferences.SetInt(Key(region, "Score"), region.score);
            Preferences.SetInt(Key(region, "BScore"), 0);
            Preferences.SetInt(Key(region, "IsInit"), 0);
        }
        isAmbiencing = false;
        Preferences.SetInt(AmbiencingKey, isAmbience ? 1 : 0);
    }

    /// <summary>Puts the styles chosen on earlier levels back on the face.</summary>
    public void LoadAmbienceFace()
    {
        foreach (var (tool, style, key) in StoredStyles)
        {
            style.isSelect = Preferences.GetInt(key) == 1;
            if (style.isSelect)
            {
                PutBack(tool, style);
            }
        }
    }

    public void InitScore() => BScores = scores.ConvertAll(region =>
    {
        var second = new BlockScore { scoreBlock = region.scoreBlock, isAmbience = true, score = Preferences.GetInt(Key(region, "BScore")) };
        if (Preferences.GetInt(Key(region, "IsInit")) != 1)
        {
            var picks = StyleSets.Count(set => set.Block == region.scoreBlock);
            (second.isAmbience, second.score) = (picks > 0, region.score);
            second.Add(-ScoreStep * picks);
            Preferences.SetInt(Key(region, "IsInit"), 1);
        }
        return second;
    });

    /// <summary>Draws the occasion of a new run, or reads back the one under way.</summary>
    public void JudgAmbience()
    {
        if (isAmbience)
        {
            ambience = ambienceList.Count >= 2 ? Chance.Pick(ambienceList).ambience : ambience;
            isAmbiencing = true;
            Preferences.SetInt(AmbiencingKey, 1);
            return;
        }
        var stored = (Ambience)Preferences.GetInt(AmbienceKey);
        ambience = Enum.IsDefined(stored) ? stored : default;
        foreach (var region in scores)
        {
            region.isAmbience = Preferences.GetInt(Key(region, "IsAmbience")) == 1;
            region.score = Math.Clamp(Preferences.GetInt(Key(region, "Score"), region.score), 0, region.score);
        }
        UIManager.instance.ShowAmbience(ambience);
        isAmbiencing = Preferences.GetInt(AmbiencingKey) == 1;
    }

    /// <summary>Prices the dress-up items that are ornaments from the collection: one that the player owns is free.</summary>
    public void GetDressUpInfo()
    {
        foreach (var item in dressUpInfos.Where(item => item.OrnamentsId > 0))
        {
            var ornament = item.OrnamentKind is { } kind ? GameManager.instance.levelManager.OList.GetItem(item.OrnamentsId, kind) : null;
            item.isVideo = ornament is { isUnclock: false, isVideo: true };
            item.UnclockCoin = ornament is { isUnclock: false, isCoin: true } ? ornament.UnclockCoin : 0;
        }
    }

    protected virtual void PutBack(ToolMode tool, Tattoos style) => StylePlacement.PutBack(faceSpritePath, tool, style);
}
