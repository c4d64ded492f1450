namespace PebbleSort.UIKit;

/// <summary>A panel that rises into view while it fades in, and sinks away while it fades out.</summary>
public sealed class GroupDisplay : Component
{
    private Fader? _group;
    private Sequence? _sequence;
    private float _originPosY;
    private bool _hasOrigin;

    public float UpDis { get; init; } = 150;
    public float UpDuration { get; init; } = 0.3f;
    public float FadeDuration { get; init; } = 0.3f;

    /// <summary>An optional backdrop that darkens behind the panel.</summary>
    public Image? Mask { get; init; }

    /// <summary>Moves the panel's resting height (its anchored y) for the next showing.</summary>
    public void RestAt(float y) => (_originPosY, _hasOrigin) = (y, true);

    public void Init()
    {
        if (!_hasOrigin)
        {
            (_originPosY, _hasOrigin) = (Node.Y, true);
        }

        _group ??= Node.GetComponentAndCreateIfNonExist<Fader>();
        Node.Y = _originPosY - UpDis;
        Mask?.Alpha = 0;
        _group.Alpha = 0;
    }

    public void Show()
    {
        Init();
        Node.Active = true;
        _sequence?.Stop();
        _sequence = new Sequence(this);
        if (Mask is { } mask)
        {
            _sequence.Along(mask.FadeTo(0.7f, FadeDuration));
        }

        _sequence.Along(_group!.FadeTo(1, FadeDuration)).Along(this.MoveYTo(_originPosY, UpDuration));
    }

    public void Hide(Action onHide)
    {
        Init0();
        _sequence?.Stop();
        _sequence = new Sequence(this);
        if (Mask is { } mask)
        {
            _sequence.Along(mask.FadeTo(0, FadeDuration));
        }

        _sequence.Along(_group!.FadeTo(0, FadeDuration)).Along(this.MoveYTo(Node.Y - UpDis, UpDuration).OnDone(() =>
        {
            Node.Active = false;
            onHide();
        }));
    }

    // Hiding a panel that was never shown must still find its parts.
    private void Init0()
    {
        if (!_hasOrigin)
        {
            (_originPosY, _hasOrigin) = (Node.Y, true);
        }

        _group ??= Node.GetComponentAndCreateIfNonExist<Fader>();
    }
}
