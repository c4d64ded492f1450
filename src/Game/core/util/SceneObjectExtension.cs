/*
 * Switches a node's Active flag, ignoring a null node, and reads whether a node is in the scene.
 */
namespace PebbleSort.Core;

public static class SceneObjectExtension
{
    public static void SetActiveAvoidNullError(this Node? target, bool active) => target?.Active = active;

    public static bool IsInScene(Node target) => target.IsInScene;
}
