namespace Glimora.Game;

/// <summary>The animations of the face parts that one correction step puts right.</summary>
public sealed class ListOrgan
{
    public int id;
    public List<OrganAni> OrganAnis = [];
}

public sealed class OrganAni
{
    public string AniName = "";
    public ClipPlayer ani = null!;

    /// <summary>Holds the part at its clip's first frame.</summary>
    public void Freeze()
    {
        ani.Play(AniName);
        ani[AniName].Speed = 0;
    }
}
