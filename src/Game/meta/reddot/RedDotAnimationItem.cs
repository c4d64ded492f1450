using System.Globalization;

namespace PebbleSort.Meta;

/// <summary>A badge that blinks, in step with the home screen's own beat so that every lit badge blinks together.</summary>
public sealed class RedDotAnimationItem : RedDotItem
{
    public const string RedDotAnimation = "RedDotAnimation";

    public Animator? animator;
    public Animator? temple;

    public override void SetShow(RedPointNode? node)
    {
        base.SetShow(node);
        if (animator is null || !animator.HasState(RedDotAnimation))
        {
            return;
        }

        if (node is { pointNum: > 0 })
        {
            animator.Play(RedDotAnimation, GetTempleTime());
            animator.Speed = 1;
            numText?.Text = node.pointNum.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            animator.Play(RedDotAnimation, 0);
            animator.Speed = 0;
        }
    }

    /// <summary>Where the home screen's beat is now, from 0 to 1.</summary>
    public float GetTempleTime() => temple is { } template ? template.Progress % 1 : 0;

    protected override void OnItemCreated()
    {
        temple ??= HomeTemplate;
        base.OnItemCreated();
    }

    /// <summary>The home screen's beat, set by the home screen while it is shown.</summary>
    public static Animator? HomeTemplate { get => _homeTemplate.Value; set => _homeTemplate.Value = value; }

    private static readonly PerRun<Animator?> _homeTemplate = new();
}
