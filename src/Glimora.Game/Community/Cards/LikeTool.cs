/*
 * Keeps a like button's picture and its count in step with the server. Oninit clears the tool,
 * stores the face and calls Refresh, which asks for the like status and the count. The status
 * arrives in IfLike, which sets isReady; from then on a tap goes through butListeners to the
 * server, and SendLike takes the answer and asks for the count afresh. Clear and disabling drop
 * the pending answers.
 */
namespace Glimora.Game;

/// <summary>A face's like button and counter. It sends no like until it knows whether the player has given one.</summary>
public sealed class LikeTool : Component
{
    public Image islike = null!;
    public Button likeBut = null!;

    /// <summary>Liked, then not liked.</summary>
    public Sprite[] like_sprites = [];

    public Text count = null!;

    private readonly ReplyGuard replies = new();
    private string? _id;
    private int _type;
    private int _number;
    private string? _name;
    private bool isReady;

    public Signal onLiked { get; } = new();

    /// <summary>
    /// The picture shown is the only record of the state, so like_sprites needs both its entries.
    /// </summary>
    public bool IsLiked => islike.Sprite == like_sprites[0];

    /// <summary>Forgets the last face, and shows a count until <see cref="Oninit"/> names the next.</summary>
    public void Clear(int number)
    {
        replies.DropPending();
        isReady = false;
        _number = number;
        count.Value = $"{number}";
        ShowState(liked: false);
    }

    public void Oninit(string? id, int type, int number, string? uname, int like)
    {
        Clear(number);
        (_id, _type, _name) = (id, type, uname);
        Refresh();
    }

    public void Refresh()
    {
        ServerUtillity.GetLikeStatus(_id, _type, replies.Guard<string>(IfLike));
        RefreshCount();
    }

    public void IfLike(bool succ, string msg)
    {
        // A failed request makes the button ready as well, and shows the face as not liked.
        isReady = true;
        ShowState(succ && msg == "1");
    }

    public void butListeners()
    {
        if (isReady)
        {
            ServerUtillity.SendLike(_id, _type, replies.Guard(SendLike));
        }
        else
        {
            AndroidTools.AndroidToast("请稍后再试!");
        }
    }

    public void SendLike(bool succ)
    {
        ShowState(succ);
        RefreshCount();
        if (succ)
        {
            onLiked.Raise();
        }
    }

    protected override void OnCreated() => likeBut.OnClick.Add(butListeners);

    protected override void OnDisabled() => replies.DropPending();

    private void ShowState(bool liked) => islike.Sprite = like_sprites[liked ? 0 : 1];

    /// <summary>
    /// If the request fails or brings no count, the number last given to Clear is shown.
    /// </summary>
    private void RefreshCount() => ServerUtillity.GetFaceInformation(_name, _id, _type, replies.Guard<ServerFaceInfo?>(
        (succ, face) => count.Value = $"{(succ ? face?.content?.likeCount : null) ?? _number}"));
}
