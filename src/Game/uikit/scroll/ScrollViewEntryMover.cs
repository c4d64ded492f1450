/*
 * Animates a swap of two neighbours with two empty placeholder nodes. SetMoveTarget names the
 * entry, and MoveTargetUp lifts it into the viewport and leaves one placeholder at its old place
 * and one above its neighbour. From the next frame on, OnFrame grows the upper placeholder,
 * shrinks the lower one and raises the entry. End then puts the entry in the upper placeholder's
 * place; StopMove does so early, without calling OnUp.
 */
namespace PebbleSort.UIKit;

/// <summary>Lets one entry of a vertical list rise one place, the entry above it sliding down into its room.</summary>
public sealed class ScrollViewEntryMover : Component
{
    /// <summary>Takes the entry now below the one that rose, and the one that rose.</summary>
    public Action<Node, Node> OnUp = (_, _) => { };

    private float _moveSpeed = 300;
    private Node? _moveTarget;
    private Node _viewPort = null!;
    private Node _content = null!;
    private SizeFitter? _fitter;
    private LinearLayout? _group;
    private ScrollView _rect = null!;
    private bool _isScaling;
    /// <summary>
    /// The entry's full height, which the two placeholders' heights add up to during the move.
    /// </summary>
    private float _targetHeight;
    private float _originY;
    private Node? _rectTargetLocator;
    private Node? _rectOriginLocator;

    /// <summary>The list whose content rises; its viewport and content are taken from it.</summary>
    public ScrollView Rect
    {
        get => _rect;
        // Viewport and content are read once, here, so the view must have its content before it is
        // assigned.
        init => (_rect, _viewPort, _content) = (value, value.Viewport, value.Content!);
    }

    public float MoveSpeed { get => _moveSpeed; init => _moveSpeed = value; }
    public bool IsMoving => _isScaling;

    public void SetMoveTarget(Node rect) => _moveTarget = rect;

    public void MoveTargetUp()
    {
        // A lifted entry has the viewport as its parent, so a second call during a move does
        // nothing.
        if (_moveTarget is not { } entry || entry.Parent != _content || entry.SiblingIndex == 0)
        {
            return;
        }

        (_fitter, _group) = (_content.Get<SizeFitter>(), _content.Get<LinearLayout>());
        _rectOriginLocator ??= new Node("Origin");
        _rectTargetLocator ??= new Node("Target");
        var (origin, target) = (_rectOriginLocator, _rectTargetLocator);
        var index = entry.SiblingIndex;

        origin.MoveUnder(_content);
        (origin.AnchorMin, origin.AnchorMax, origin.Size) = (Anchor.TopLeft, Anchor.TopLeft, entry.Size);
        origin.SiblingIndex = index;
        target.MoveUnder(_content);
        (target.AnchorMin, target.AnchorMax, target.Size) = (Anchor.TopLeft, Anchor.TopLeft, new Vector2(entry.Width, 0));
        // For an entry at index 3, the target goes to 2, which pushes the neighbour to 3 and the
        // origin to 4.
        target.SiblingIndex = index - 1;

        // Keeping the world position stops the entry from jumping. Its Y is read only after this,
        // because OnFrame sets Y under the new parent.
        entry.MoveUnder(_viewPort, keepWorldPosition: true);
        (_targetHeight, _originY) = (entry.Height, entry.Y);
        JobUtils.DelayNextFrame(() =>
        {
            // By the next frame the move may have been stopped, the target changed or this node
            // destroyed.
            if (!Node.IsDestroyed && _moveTarget == entry && entry.Parent == _viewPort)
            {
                _isScaling = true;
            }
        });
    }

    public void StopMove() => End(completed: false);

    /// <summary>Scrolls the list up by the entry's height.</summary>
    public void ScrollUp()
    {
        if (_moveTarget is { } entry)
        {
            _content.MoveYTo(_content.Y - entry.Height, 0.5f);
        }
    }

    /// <summary>Scrolls down far enough that the entry shows a few places below the top.</summary>
    public void SetTargetUpToCenter()
    {
        if (_moveTarget is not { } entry || _content.Children.Count == 0)
        {
            return;
        }

        // For index 4 of 20 children this is 1 − 7/20 = 0.65. The view is animated only if its
        // value is lower, so the value is never reduced.
        var e = 1 - (entry.SiblingIndex + 3f) / _content.Children.Count;
        if (_rect.VerticalNormalizedPosition < e)
        {
            _rect.Animate(() => _rect.VerticalNormalizedPosition, value => _rect.VerticalNormalizedPosition = value, e, 0.3f);
        }
    }

    public void SetTargetToBottom()
    {
        if (_moveTarget is { } entry)
        {
            _content.Position = new Vector2(0, -(_content.Height - MathF.Abs(entry.Y)));
        }
    }

    protected override void OnFrame()
    {
        if (!_isScaling || _moveTarget is not { } entry || _rectTargetLocator is null || _rectOriginLocator is null)
        {
            return;
        }

        var height = Numbers.Approach(_rectTargetLocator.Height, _targetHeight, _moveSpeed * Clock.Delta);
        _rectTargetLocator.Height = height;
        _rectOriginLocator.Height = _targetHeight - height;
        entry.Y = _originY + height;
        LayOutContent();
        if (Numbers.Near(height, _targetHeight))
        {
            End(completed: true);
        }
    }

    private void End(bool completed)
    {
        _isScaling = false;
        // The target placeholder is in the content only during a move, so StopMove changes no
        // order at other times.
        if (_moveTarget is not { } entry || _rectTargetLocator is not { } target || _rectOriginLocator is not { } origin
            || target.Parent != _content)
        {
            return;
        }

        var place = target.SiblingIndex;
        entry.MoveUnder(_content);
        entry.SiblingIndex = place;
        // The placeholders must leave before the layout and before OnUp, so that they take no room
        // and the next sibling is the neighbour that slid down.
        origin.MoveUnder(_viewPort);
        target.MoveUnder(_viewPort);
        LayOutContent();
        if (completed && entry.SiblingIndex + 1 < _content.Children.Count)
        {
            OnUp(_content.Children[entry.SiblingIndex + 1], entry);
        }
    }

    private void LayOutContent()
    {
        _group?.LayOut();
        _fitter?.LayOutVertically();
    }
}
