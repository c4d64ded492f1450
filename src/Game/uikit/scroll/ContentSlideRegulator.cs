namespace PebbleSort.UIKit;

/// <summary>Turns the swipes of an <see cref="AssitanceScrollRect"/> into whole pages, and glides to the page.</summary>
public sealed class ContentSlideRegulator : Component
{
    public Action<int> OnPageChange = _ => { };

    private AssitanceScrollRect _assistanceScroll = null!;
    private float _sliderSpeed = 10;
    private int _currentPageIndex;
    private float _contentTargetPositionX;

    public AssitanceScrollRect AssistanceScroll { get => _assistanceScroll; init => _assistanceScroll = value; }
    public float SliderSpeed { get => _sliderSpeed; init => _sliderSpeed = value; }

    public int CurrentPageIndex => _currentPageIndex;

    /// <summary>Goes to a page, from the tab bar for one; the content glides there.</summary>
    public void ChangePage(int index)
    {
        _currentPageIndex = index;
        OnPageChange(index);
    }

    public bool IsDisplayLastPage() => _assistanceScroll.Content?.Children.Count == _currentPageIndex + 1;

    public bool IsDisplayFirstPage() => _currentPageIndex == 0;

    /// <summary>The content's position that shows a page: the content hangs by its left edge from the view's middle.</summary>
    public float GetContentPosition(int index)
    {
        var width = _assistanceScroll.Viewport.Width;
        return -width * index - width * 0.5f;
    }

    public void OnSlideEnd(bool isSlideLeft, bool isDragLong, bool isFast)
    {
        if (!(isFast || isDragLong))
        {
            return;
        }

        if (isSlideLeft && !IsDisplayLastPage())
        {
            ChangePage(_currentPageIndex + 1);
        }
        else if (!isSlideLeft && _currentPageIndex > 0)
        {
            ChangePage(_currentPageIndex - 1);
        }
    }

    public void OnTouch()
    {
    }

    // The home opens on its middle page.
    protected override void OnCreated() => _currentPageIndex = 1;

    protected override void OnEnabled()
    {
        _assistanceScroll.OnSlideEnd = (_assistanceScroll.OnSlideEnd + OnSlideEnd)!;
        _assistanceScroll.OnTouch = (_assistanceScroll.OnTouch + OnTouch)!;
    }

    protected override void OnDisabled()
    {
        _assistanceScroll.OnSlideEnd = (_assistanceScroll.OnSlideEnd - OnSlideEnd) ?? ((_, _, _) => { });
        _assistanceScroll.OnTouch = (_assistanceScroll.OnTouch - OnTouch) ?? (() => { });
    }

    protected override void OnLateFrame()
    {
        if (_assistanceScroll.Content is not { } content)
        {
            return;
        }

        if (!_assistanceScroll.IsDragging)
        {
            _contentTargetPositionX = GetContentPosition(_currentPageIndex);
            content.X = float.Lerp(content.X, _contentTargetPositionX, MathF.Min(1, _sliderSpeed * Clock.Delta));
        }

        var position = _assistanceScroll.HorizontalNormalizedPosition;
        if (position is < 0 or > 1)
        {
            _assistanceScroll.HorizontalNormalizedPosition = Numbers.Clamp01(position);
        }
    }
}
