/*
 * Centres children by moving the content, not the children. OnCreated works out once, for each
 * child, the content position that centres it, so Dir, the layout and the children's sizes must be
 * set by then. Each drag event picks the nearest of these positions and rescales the children; the
 * end of the drag sets the centring flag, and OnFrame glides the content to the picked position
 * until it is close enough.
 */
namespace PebbleSort.UIKit;

/// <summary>
/// Glides a scroll view, once let go, to the child nearest to its centre, and shows that child larger. Put it on the
/// node of the scroll view; the view's rectangle and its content's are hung by their top left corners.
/// </summary>
public sealed class CenterOnChild : Component, IDragHandler
{
    /// <summary>
    /// Content positions along Dir, in child order. They fall from child to child when horizontal
    /// and rise when vertical, and the search in OnDrag relies on that steady order.
    /// </summary>
    private readonly List<float> _childrenPos = [];
    private ScrollView? _scrollView;
    private Node? _content;
    private float _targetPos;
    /// <summary>
    /// −1 means that no child is picked, as before the first drag and at the start of each one.
    /// </summary>
    private int _curCenterChildIndex = -1;
    private bool _isCentering;

    public ScrollDir Dir { get; set; }
    public float MoveToCenterSpeed { get; set; } = 10;
    public float CenterScale { get; set; } = 1;
    public float UnCenterScale { get; set; } = 0.9f;

    /// <summary>The child at the centre, if any.</summary>
    public Node? CurCenterChildItem =>
        _content is { } content && _curCenterChildIndex >= 0 && _curCenterChildIndex < content.Children.Count
            ? content.Children[_curCenterChildIndex]
            : null;

    public int CenterIndex => _curCenterChildIndex;
    public bool IsCentering => _isCentering;

    /// <summary>Enlarges the child at the centre and shrinks the others.</summary>
    public void SetCellScale()
    {
        if (_content is null)
        {
            return;
        }

        for (var i = 0; i < _content.Children.Count; i++)
        {
            // With no child picked, every child gets UnCenterScale.
            _content.Children[i].Scale = new Vector2(i == _curCenterChildIndex ? CenterScale : UnCenterScale);
        }
    }

    void IDragHandler.OnDragBegin(in PointerEvent pointer)
    {
        // Stops a glide still under way, so that OnFrame does not pull the content away from the
        // pointer.
        _isCentering = false;
        _curCenterChildIndex = -1;
    }

    void IDragHandler.OnDrag(in PointerEvent pointer)
    {
        if (_content is null)
        {
            return;
        }

        var current = CurrentPosition(_content);
        (_targetPos, _curCenterChildIndex) = (0, -1);
        var best = float.PositiveInfinity;
        for (var i = 0; i < _childrenPos.Count; i++)
        {
            var distance = MathF.Abs(_childrenPos[i] - current);
            // Along ordered positions the distance shrinks and then grows, so the first child that
            // is no nearer ends the search. For positions 200, 0 and −200 with the content at −30,
            // the distances are 230, 30 and 170: child 1 is picked. On a tie the earlier child
            // stays.
            if (!(distance < best))
            {
                break;
            }

            (best, _targetPos, _curCenterChildIndex) = (distance, _childrenPos[i], i);
        }

        SetCellScale();
    }

    void IDragHandler.OnDragEnd(in PointerEvent pointer)
    {
        _isCentering = true;

        // The glide of the view would pull against the centring.
        _scrollView?.StopMovement();
    }

    protected override void OnCreated()
    {
        _scrollView = Node.Get<ScrollView>();
        if (_scrollView is null)
        {
            Log.Error($"{Node.Path}: the scroll view is missing, so nothing is centred.");
            return;
        }

        _content = _scrollView.Content;
        var group = _content?.Get<LayoutGroup>();
        if (group is null)
        {
            // The set-up goes on: ComputePositions then matches no layout, reports that too and
            // leaves the positions empty.
            Log.Error($"{Node.Path}: the layout group of the content is missing.");
        }

        // Centring the first or last child can take the content past the view's edges, where a
        // bounded movement would hold it back or pull it in.
        _scrollView.Movement = ScrollMovement.Unrestricted;
        ComputePositions(group);
    }

    protected override void OnFrame()
    {
        if (!_isCentering || _content is null)
        {
            return;
        }

        // Each frame covers a share of the distance left, so the glide slows as it nears: speed 10
        // and a frame of 0.02 s give a fifth. The clamp keeps a long frame from overshooting.
        var position = float.Lerp(CurrentPosition(_content), _targetPos, Numbers.Clamp01(MoveToCenterSpeed * Clock.Delta));
        var local = _content.LocalPosition;
        _content.LocalPosition = Dir == ScrollDir.Horizontal ? local with { X = position } : local with { Y = position };
        // A share of the rest never quite closes the gap, so a small remainder counts as arrival.
        if (MathF.Abs(position - _targetPos) < 0.01f)
        {
            _isCentering = false;
        }
    }

    private float CurrentPosition(Node content) => Dir == ScrollDir.Horizontal ? content.LocalPosition.X : content.LocalPosition.Y;

    private void ComputePositions(LayoutGroup? group)
    {
        _childrenPos.Clear();
        if (_content is null)
        {
            return;
        }

        var view = Node.Size;
        var children = _content.Children;
        switch (Dir, group)
        {
            // The first position sets the child's middle on the view's; each later one adds the
            // spacing and half of both neighbours. In a view 600 high, children of 200 and 100
            // with spacing 10 give 100 − 300 = −200, then −200 + 10 + 50 + 100 = −40.
            case (ScrollDir.Vertical, LinearLayout { IsVertical: true } line):
                for (var i = 0; i < children.Count; i++)
                {
                    var height = children[i].Size.Y;
                    _childrenPos.Add(i == 0
                        ? height / 2 - view.Y / 2
                        : _childrenPos[i - 1] + line.Spacing + height / 2 + children[i - 1].Size.Y / 2);
                }

                break;
            // The grid is taken as a single column: each child lies one cell and one spacing
            // beyond the last.
            case (ScrollDir.Vertical, GridLayout grid):
                for (var i = 0; i < children.Count; i++)
                {
                    _childrenPos.Add(i == 0
                        ? grid.CellSize.Y / 2 - view.Y / 2
                        : _childrenPos[i - 1] + grid.CellSize.Y + grid.Spacing.Y);
                }

                break;
            // The signs are opposite to the vertical case, as the content moves left to bring
            // later children in. The same sizes give 200, then 200 − 160 = 40.
            case (ScrollDir.Horizontal, LinearLayout { IsVertical: false } line):
                for (var i = 0; i < children.Count; i++)
                {
                    var width = children[i].Size.X;
                    _childrenPos.Add(i == 0
                        ? view.X / 2 - width / 2
                        : _childrenPos[i - 1] - (line.Spacing + width / 2 + children[i - 1].Size.X / 2));
                }

                break;
            case (ScrollDir.Horizontal, GridLayout grid):
                for (var i = 0; i < children.Count; i++)
                {
                    _childrenPos.Add(i == 0
                        ? view.X / 2 - grid.CellSize.X / 2
                        : _childrenPos[i - 1] - (grid.CellSize.X + grid.Spacing.X));
                }

                break;
            // Also reached when there is no group at all, since the cases above need one.
            case (ScrollDir.Vertical, _):
                Log.Error($"{Node.Path}: the vertical view uses a horizontal layout group.");
                break;
            default:
                Log.Error($"{Node.Path}: the horizontal view uses a vertical layout group.");
                break;
        }
    }
}
