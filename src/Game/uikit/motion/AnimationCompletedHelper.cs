namespace PebbleSort.UIKit;

/// <summary>Tells its listeners that an animation has reached its end; the animation's end calls it.</summary>
public sealed class AnimationCompletedHelper : Component
{
    public Action OnPlayCompleted = () => { };

    public void PlayCompleted() => OnPlayCompleted();
}
