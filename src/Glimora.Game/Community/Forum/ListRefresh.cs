namespace Glimora.Game;

/// <summary>One of the forum's lists, on its scroll view. It reports a pull, or a turn of the wheel, past either end.</summary>
public sealed class ListRefresh : Component, IDragListener, IWheelListener
{
    private const float PullShare = 0.01f;

    // A hundredth of a long list is further than a list can be stretched.
    private const float LongestPull = 60;

    public ServerInterface listType;
    public Direction direction = Direction.TopToBottom;

    public enum Direction
    {
        LeftToRight,
        RightToLeft,
        BottomToTop,
        TopToBottom,
    }

    public List<CommentUnit> Cards { get; } = [];

    public SceneObject CardParent => _scrollRect.Content.Object;

    private ScrollView _scrollRect => field ??= Object.Need<ScrollView>();

    /// <summary>Moves to the top, or to the bottom. For a row, the right end counts as the top.</summary>
    public void SetDefault(bool top) => _scrollRect.ScrollTo(top == _scrollRect.Horizontal ? _scrollRect.Range : 0);

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (MathF.Abs(_scrollRect.Stretch) > MathF.Min(_scrollRect.Range * PullShare, LongestPull))
        {
            Report(pastFarEnd: _scrollRect.Stretch > 0);
        }
    }

    public void OnWheel(float notches)
    {
        var roomLeft = notches < 0 ? _scrollRect.Range - _scrollRect.Scrolled : _scrollRect.Scrolled;
        if (roomLeft <= LongestPull)
        {
            Report(pastFarEnd: notches < 0);
        }
    }

    /// <param name="pastFarEnd">Past the bottom or the right, rather than the top or the left.</param>
    private void Report(bool pastFarEnd)
    {
        if (_scrollRect.Horizontal == (direction is Direction.LeftToRight or Direction.RightToLeft))
        {
            var growsToFarEnd = direction is Direction.LeftToRight or Direction.TopToBottom;
            ForumManager.OnRetrieveList?.Invoke(this, pastFarEnd == growsToFarEnd ? RefreshMode.supplement : RefreshMode.retrieve);
        }
    }
}
