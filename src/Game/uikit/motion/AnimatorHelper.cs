/*
 * Guards calls into an animator so that callers need not check it first. Each method asks one of
 * three private tests, from weakest to strictest: IsPresent for questions about what the animator
 * contains, IsShown for playing states, and IsRunning for triggers and ordinary parameter access.
 * A failed test drops the call without a log entry, and nothing is queued for later.
 */
namespace PebbleSort.UIKit;

/// <summary>
/// Calls into an animator that do nothing, or answer 0 or false, when it is missing or not live. Parameters and
/// triggers need a running animator; playing a state needs only that its node is shown.
/// </summary>
public static class AnimatorHelper
{
    public static bool IsPlaying(Animator? animator, string name) => IsRunning(animator) && animator!.StateName == name;

    public static void SetTrigger(Animator? animator, string name)
    {
        if (IsRunning(animator))
        {
            animator!.Trigger(name);
        }
    }

    public static void SetParameter(Animator? animator, string name, float value)
    {
        if (IsRunning(animator))
        {
            animator!.SetNumber(name, value);
        }
    }

    /// <summary>
    /// Whole numbers go through SetNumber like floats, so both overloads write to the same kind of
    /// parameter.
    /// </summary>
    public static void SetParameter(Animator? animator, string name, int value)
    {
        if (IsRunning(animator))
        {
            animator!.SetNumber(name, value);
        }
    }

    public static void SetParameter(Animator? animator, string name, bool value)
    {
        if (IsRunning(animator))
        {
            animator!.SetBool(name, value);
        }
    }

    public static float GetFloat(Animator? animator, string name) => IsRunning(animator) ? animator!.GetNumber(name) : 0;

    /// <summary>
    /// The cast cuts the fraction off toward zero: 2.9 gives 2 and -2.9 gives -2. A result of 0 may
    /// also mean that the animator is not running.
    /// </summary>
    public static int GetInteger(Animator? animator, string name) =>
        IsRunning(animator) ? (int)animator!.GetNumber(name) : 0;

    public static bool GetBool(Animator? animator, string name) => IsRunning(animator) && animator!.GetBool(name);

    public static void Play(Animator? animator, string name)
    {
        if (IsShown(animator))
        {
            animator!.Play(name);
        }
    }

    /// <summary>
    /// Asks only for a shown node, so it can set a value where SetParameter would drop it, and it
    /// skips a name the animator lacks.
    /// </summary>
    public static void SetIntegerIfExitParameter(Animator? animator, string name, int value)
    {
        if (IsShown(animator) && animator!.HasParameter(name))
        {
            animator.SetNumber(name, value);
        }
    }

    /// <summary>
    /// Works on a hidden node too, because it reads what the animator has and changes nothing.
    /// </summary>
    public static bool IsParameterExit(Animator? animator, string name) => IsPresent(animator) && animator!.HasParameter(name);

    public static void PlayIfExitState(Animator? animator, string stateName)
    {
        if (IsShown(animator) && animator!.HasState(stateName))
        {
            animator.Play(stateName);
        }
    }

    public static bool IsStateExit(Animator? animator, string stateName) => IsPresent(animator) && animator!.HasState(stateName);

    private static bool IsPresent(Animator? animator) => animator is { IsDestroyed: false };

    private static bool IsRunning(Animator? animator) => animator is { IsRunning: true };

    /// <summary>
    /// The destroyed check comes first, so the node of a destroyed animator is not examined.
    /// </summary>
    private static bool IsShown(Animator? animator) => animator is { IsDestroyed: false, Node.IsShown: true };
}
