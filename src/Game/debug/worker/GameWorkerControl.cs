/*
 * Looks for a button to press on every 120th frame, as long as the worker is on and units remain.
 * Optional units are tried before the necessary one, and one check presses at most one button. The
 * click comes 0.3 seconds after the check, and the model is then told that the unit has passed.
 */
namespace Tallow.GameWorker;

/// <summary>Finds the current units' buttons and presses one once a player really could.</summary>
public sealed class GameWorkerControl(GameWorker worker)
{
    private const int CheckFrames = 120;
    private const float PressDelay = 0.3f;

    private const string DebugGuiCanvas = "DebugGui/";

    private readonly List<Node> _hits = [];

    public GameWorker GameWorker { get; } = worker;

    /// <summary>
    /// On false the button is null despite its type, so test the result first, as Usable does with
    /// &amp;&amp;.
    /// </summary>
    public static bool TryGetButton(string path, out Button button)
    {
        button = null!;
        if (Scene.Find(path) is not { Active: true } node || node.Get<Button>() is not { Interactable: true } found)
        {
            return false;
        }

        button = found;
        return true;
    }

    public bool IsTopUI(Button button)
    {
        var point = UICamera.IsInited ? UICamera.Instance.Camera.WorldToScreen(button.Node.WorldPosition) : button.Node.WorldPosition;
        Raycast.All(point, _hits);

        // The testers' windows, the worker's own among them, float above the game and do not cover its buttons.
        _hits.RemoveAll(static hit => hit.Path.StartsWith(DebugGuiCanvas, StringComparison.Ordinal));
        // No hit at all counts as not on top, which also guards the index.
        return _hits.Count > 0 && button.Node.IsChildRecursionCheck(_hits[0]);
    }

    public void OnFrame()
    {
        var model = GameWorker.Model;
        if (model.IsWorking && !model.IsFinish && Clock.FrameCount % CheckFrames == 0)
        {
            CheckCurrentUnit();
        }
    }

    /// <summary>
    /// Call only while the model is unfinished, as OnFrame does, since ActiveNessUnit indexes the
    /// list.
    /// </summary>
    public void CheckCurrentUnit()
    {
        var model = GameWorker.Model;
        foreach (var unit in model.ActiveAttachedUnits)
        {
            if (unit.State == UnitState.Active && Usable(unit, out var button))
            {
                Press(unit, button);
                return;
            }
        }

        if (model.ActiveNessUnit is { State: UnitState.Active } necessary && Usable(necessary, out var main))
        {
            Press(necessary, main);
        }
    }

    private bool Usable(GameWorkerUnit unit, out Button button) => TryGetButton(unit.ButtonPath, out button) && IsTopUI(button);

    private void Press(GameWorkerUnit unit, Button button) => JobUtils.Delay(GameWorker, PressDelay, () =>
    {
        // Clicking first lets a Next button add the new level's units before PassUnit searches for
        // the next necessary one.
        button.Click();
        GameWorker.Model.PassUnit(unit);
    });
}
