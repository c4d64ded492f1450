/*
 * Searches the scene tree by name and sets layers, positions and components on its nodes.
 * GetChildByName looks at direct children and trims both names, while the two recursive searches
 * share Matches, which compares names untrimmed or looks for a part of one. A node's Depth is
 * relative to its parent, so the world Z setter takes off the ancestors' depths and the local one
 * writes the value as it is.
 */
namespace PebbleSort.Core;

/// <summary>Searches and small setters on the scene tree.</summary>
public static class EngineExtension
{
    /// <summary>Whether a node is the parent itself or lies anywhere below it.</summary>
    public static bool IsChildRecursionCheck(this Node parent, Node node) => node.IsOrIsBelow(parent);

    public static void SetLayerIncludeChild(this Node node, int newLayer, int excludeLayer = -1, int excludeLayer2 = -1)
    {
        foreach (var each in node.Subtree(includeInactive: true))
        {
            // A node on an excluded layer keeps it, but its descendants are still visited and
            // moved unless their own layer is excluded too.
            each.Layer = each.Layer == excludeLayer || each.Layer == excludeLayer2 ? each.Layer : newLayer;
        }
    }

    public static string GetPath(this Node node) => node.Path;

    public static void SetActiveAvoidNullError(Node? node, bool active) => node.SetActiveAvoidNullError(active);

    public static void Reset(Node node) => node.ResetLocal();

    public static void SetPositionX(this Node node, float x) => node.WorldPosition = node.WorldPosition with { X = x };

    public static void SetPositionY(this Node node, float y) => node.WorldPosition = node.WorldPosition with { Y = y };

    public static void SetPositionZ(this Node node, float z)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            // Leaves the depth that, added to those of the ancestors, gives the wanted z: with
            // ancestors at 2 and 3, a z of 10 is stored as 5.
            z -= above.Depth;
        }

        node.Depth = z;
    }

    public static void SetLocalPositionX(this Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocalPositionY(this Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    public static void SetLocalPositionZ(this Node node, float z) => node.Depth = z;

    /// <summary>
    /// The three flag tests read separate bits, so more than one can hold: 5 is both bumping and
    /// grounded.
    /// </summary>
    public static bool IsBumping(int collisionFlags) => (collisionFlags & 1) != 0;

    public static bool IsHittingHead(int collisionFlags) => (collisionFlags & 2) != 0;

    public static bool IsGrounded(int collisionFlags) => (collisionFlags & 4) != 0;

    public static void DestroyBasedOnRunning(this Node node) => node.Destroy();

    public static bool ExistChildByName(this Node parent, string name) => parent.GetChildByName(name) is not null;

    public static Node? GetChildByName(this Node parent, string name) =>
        parent.Children.FirstOrDefault(child => child.Name.Trim() == name.Trim());

    /// <summary>
    /// Matches is lazy, so the search ends at the first hit; a direct child wins over a deeper
    /// node, even one below an earlier sibling. Gives null when nothing matches.
    /// </summary>
    public static Node? GetChildRecursionByName(this Node parent, string name, bool isContain = false) =>
        Matches(parent, name, isContain).FirstOrDefault();

    /// <summary>
    /// Appends to the caller's list without clearing it; the parent itself is not tested.
    /// </summary>
    public static void GetChildRecursionByName(this Node parent, string name, bool isContain, List<Node> found) =>
        found.AddRange(Matches(parent, name, isContain));

    public static void DebugChildRecursion(this Node parent)
    {
        foreach (var node in parent.Subtree(includeInactive: true))
        {
            Log.Info(node.Name);
        }

        Log.Info("-----------");
    }

    public static T GetComponentAndCreateIfNonExist<T>(this Node node) where T : Component, new() =>
        node.Get<T>() ?? node.Attach<T>();

    // The direct children come first, then what lies below each of them.
    private static IEnumerable<Node> Matches(Node parent, string name, bool isContain) =>
        parent.Children
            .Where(child => isContain ? child.Name.Contains(name, StringComparison.Ordinal) : child.Name == name)
            .Concat(parent.Children.SelectMany(child => Matches(child, name, isContain)));
}
