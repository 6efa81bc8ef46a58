namespace Glimora.Game;

/// <summary>An item to pack: green in the hand, red while it collides in the box, and packed once it lies there clear.</summary>
public sealed class BoxUpObject : Component, ITriggerListener
{
    public const string Tag = "BoxUpObject";

    // Tints multiply the picture, so pure green or red would blacken most of it.
    private static readonly Color Green = new(0.62f, 1, 0.66f);
    private static readonly Color Red = new(1, 0.3f, 0.3f);

    public bool inBoxStaus;
    public bool inHandStaus;
    public bool completeStatus;

    /// <summary>Raised when the item is packed.</summary>
    public Action? StatusChange;

    /// <summary>How many other items and rims it overlaps.</summary>
    public int boxColliderCount;

    private SpriteRenderer picture = null!;
    private int restingOrder;

    public void CheckStatus()
    {
        picture.Order = inHandStaus ? restingOrder + 1 : restingOrder;
        if (inBoxStaus && boxColliderCount > 0)
        {
            ChangeRed();
            completeStatus = false;
        }
        else if (inHandStaus)
        {
            ChangeGreen();
            completeStatus = false;
        }
        else
        {
            ChangeNormal();

            // A flick can let go of the item before its leaving the box is noticed.
            completeStatus = inBoxStaus;
            if (completeStatus)
            {
                StatusChange?.Invoke();
            }
        }
    }

    public void ChangeGreen() => picture.Color = Green;

    public void ChangeRed() => picture.Color = Red;

    public void ChangeNormal() => picture.Color = Color.White;

    public void SetBoxStatus(bool inBox)
    {
        inBoxStaus = inBox;
        CheckStatus();
    }

    public void SetHandStatus(bool inHand)
    {
        inHandStaus = inHand;
        CheckStatus();
    }

    public void OnTriggerEnter(Collider other) => CountOverlap(other, 1);

    public void OnTriggerExit(Collider other) => CountOverlap(other, -1);

    protected override void OnCreated()
    {
        Object.Tag = Tag;
        picture = Object.Need<SpriteRenderer>();
        restingOrder = picture.Order;
    }

    private void CountOverlap(Collider other, int change)
    {
        boxColliderCount += other.Object.Tag is Tag or BoxUpBoxOut.Tag ? change : 0;
        CheckStatus();
    }
}
