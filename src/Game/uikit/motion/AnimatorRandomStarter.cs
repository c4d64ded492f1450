using System.Collections;

namespace PebbleSort.UIKit;

/// <summary>Holds its animator back for a random moment, so that copies of one animation do not move in step.</summary>
public sealed class AnimatorRandomStarter : Component
{
    private Vector2 _randomRange = new(0, 1);
    private Animator? _animator;

    /// <summary>The shortest and the longest wait, in seconds.</summary>
    public Vector2 RandomRange { get => _randomRange; init => _randomRange = value; }

    protected override void OnStarted()
    {
        _animator = Node.Get<Animator>();
        if (_animator is not null)
        {
            _animator.Enabled = false;
            Run(StartLater(_animator));
        }
    }

    private IEnumerator StartLater(Animator animator)
    {
        yield return Wait.Seconds(Chance.Between(_randomRange.X, _randomRange.Y));
        animator.Enabled = true;
    }
}
