namespace Glimora.Game;

/// <summary>A page over the forum's lists that shows faces as pooled blocks.</summary>
public abstract class BlockPage : Component
{
    public Button backBut = null!;
    public SceneObject parent = null!;
    public Template detailTemp = null!;

    protected readonly List<DetailTemp> used = [];
    private readonly List<DetailTemp> delete = [];

    /// <summary>Empties the page and hides it.</summary>
    public void ClearData()
    {
        used.ReturnTo(delete);
        Object.Hide();
    }

    protected override void OnCreated() => backBut.OnClick.Add(GoBack);

    protected void ShowBlocks(IEnumerable<(int Rank, ManualContent Face)> faces)
    {
        used.ReturnTo(delete);
        AddBlocks(faces);
    }

    protected void AddBlocks(IEnumerable<(int Rank, ManualContent Face)> faces)
    {
        foreach (var (rank, face) in faces)
        {
            used.Add(delete.TakeOrCreate(detailTemp, parent));
            used[^1].OnInitialized(face, rank);
        }
    }

    private void GoBack()
    {
        ClearData();

        // The spinner waits for a picture of this page, which will now never come.
        ForumManager.OnRefresh?.Invoke(RefreshState.none, "", null);
    }
}
