/*
 * Keeps badge counters in a tree built once from a flat list of dotted paths: the fixed badges of
 * the enum, then those generated for animals, skins and maps. Setters walk down to a node and
 * write its count, and the node then has its ancestors recomputed and their callbacks called.
 * New-item flags live in the preferences and are copied into leaves as 1 or 0. Setting a count or
 * a callback builds the tree on first use, but GetRedPoint and GetRedPointByString return null
 * until it exists.
 */
using System.Globalization;

namespace PebbleSort.Meta;

/// <summary>
/// One tree of badge counters addressed by dotted paths under "Home". A feature sets its leaf; every inner node
/// holds the sum below it, so a home button lights when anything under it is lit.
/// </summary>
public sealed class RedDotSystem : Singleton<RedDotSystem>
{
    /// <summary>
    /// Separates a stored flag's key from the tree path, which is the same text without the prefix.
    /// Code that writes a flag and code that reads it must both add it.
    /// </summary>
    private const string NewFlagPrefix = " ";

    private static readonly PerRun<List<string>> _lstRedPointTreeList = new(() => []);

    private bool _initialised;

    private RedDotSystem()
    {
    }

    public static List<string> lstRedPointTreeList => _lstRedPointTreeList.Value;

    public RedPointNode? MRootNode { get; private set; }

    public static string GetAnimalRedDotKey(int animalId) =>
        string.Format(CultureInfo.InvariantCulture, "{0}.AnimalId{1}", RedPointConst.Skin, animalId);

    /// <summary>
    /// Animal 3 with skin 301 gives "Home.HomePlayPage.Skin.AnimalId3.NewSkin301", a leaf whose
    /// count also adds to the animal's own badge and to Skin.
    /// </summary>
    public static string GetNewSkinRedDotKey(int animalId, int skinId) =>
        string.Format(CultureInfo.InvariantCulture, "{0}.NewSkin{1}", GetAnimalRedDotKey(animalId), skinId);

    public static string GetMapRedDotKey(int mapId) =>
        string.Format(CultureInfo.InvariantCulture, "{0}.MapId{1}", RedPointConst.Background, mapId);

    /// <summary>
    /// Map 7 gives "Home.HomePlayPage.Background.MapId7.NewMap7"; the id stands in both parts
    /// because the leaf hangs under the map's own node.
    /// </summary>
    public static string GetNewMapRedDotKey(int mapId) =>
        string.Format(CultureInfo.InvariantCulture, "{0}.NewMap{1}", GetMapRedDotKey(mapId), mapId);

    public void InitRedPointTreeNode()
    {
        // A second run would add every path to the shared list again and register both event
        // handlers twice.
        if (_initialised)
        {
            return;
        }

        _initialised = true;
        // As an unsigned number None (-1) becomes 4294967295 and sorts last, and the loop skips
        // it. Parents need not come before children, since the tree loop below creates any node
        // missing on the way.
        foreach (var value in Enum.GetValues<AppriseType>().OrderBy(static value => (uint)value))
        {
            if (value != AppriseType.None)
            {
                lstRedPointTreeList.Add(RedPointConst.TypeToString(value));
            }
        }

        // This must come before the tree loop: only listed paths get nodes, and setting a count on
        // any other path is logged and dropped.
        InsertLstRedPointTreeList();
        EventDispatcher.instance.Regist(AppEventType.GetSkin, OnGetSkin);
        EventDispatcher.instance.Regist(AppEventType.GetMap, OnGetMap);
        MRootNode = new RedPointNode
        {
            nodeName = RedPointConst.Home,
            numChangeFunc = static node => Log.Info($"{node.nodeName} rpNum change num = :{node.pointNum}"),
        };

        foreach (var path in lstRedPointTreeList)
        {
            var parts = path.Split('.');
            if (parts[0] != MRootNode.nodeName)
            {
                Log.Error("redpointtree root node error :" + parts[0]);
                continue;
            }

            var node = MRootNode;
            foreach (var part in parts.AsSpan(1))
            {
                // Paths share their beginnings, so an existing node is reused: Skin and SkinDialog
                // lead through one Skin node.
                if (!node.dicChilds.TryGetValue(part, out var child))
                {
                    node.dicChilds[part] = child = new RedPointNode();
                }

                // The name is the full path, while the dictionary key is just the last part:
                // "Home.HomePlayPage" is stored under "HomePlayPage".
                child.nodeName = node.nodeName + "." + part;
                child.parent = node;
                node = child;
            }
        }
    }

    public void SetInvoke(AppriseType type, int count, bool add = false)
    {
        if (type == AppriseType.None)
        {
            return;
        }

        if (MRootNode is null)
        {
            InitRedPointTreeNode();
        }

        SetInvokeByString(RedPointConst.TypeToString(type), count, add);
    }

    /// <summary>
    /// Replaces the count, or adds to it when add is true. The root cannot be set: "Home" alone
    /// returns quietly, and any other single part is logged as an error.
    /// </summary>
    public void SetInvokeByString(string path, int count, bool add = false)
    {
        var parts = path.Split('.');
        if (parts.Length == 1)
        {
            if (parts[0] != RedPointConst.Home)
            {
                Log.Error("get wrong root node , current is :" + parts[0]);
            }

            return;
        }

        Walk(parts)?.SetRedPointNum(count, add);
    }

    public void SetRedPointNodeCallback(AppriseType type, OnPointNumChange? callback)
    {
        if (type == AppriseType.None)
        {
            return;
        }

        if (MRootNode is null)
        {
            InitRedPointTreeNode();
        }

        SetRedPointNodeCallbackByString(RedPointConst.TypeToString(type), callback);
    }

    public void SetRedPointNodeCallbackByString(string path, OnPointNumChange? callback)
    {
        var parts = path.Split('.');
        // A path of one part is ignored, so the root keeps its logging callback. Passing null
        // unbinds the node.
        if (parts.Length > 1 && Walk(parts) is { } node)
        {
            node.numChangeFunc = callback;
        }
    }

    public RedPointNode? GetRedPoint(AppriseType type) => GetRedPointByString(RedPointConst.TypeToString(type));

    /// <summary>
    /// Unlike Walk, this neither builds the tree nor logs: an unknown part, a path ending in "Home"
    /// or a missing tree gives null.
    /// </summary>
    public RedPointNode? GetRedPointByString(string path)
    {
        if (path == RedPointConst.None || MRootNode is null)
        {
            return null;
        }

        var parts = path.Split('.');
        if (parts[^1] == RedPointConst.Home)
        {
            return null;
        }

        var node = MRootNode;
        foreach (var part in parts)
        {
            // Skipping the root's name lets "HomePlayPage.Skin" find the same node as
            // "Home.HomePlayPage.Skin".
            if (part == RedPointConst.Home)
            {
                continue;
            }

            if (!node.dicChilds.TryGetValue(part, out var child))
            {
                return null;
            }

            node = child;
        }

        return node;
    }

    public void SetAnimalSkinRedDotKey(int animalId, int skinId, bool got)
    {
        if (SetNewFlag(NewFlagPrefix + GetNewSkinRedDotKey(animalId, skinId), got))
        {
            SetAnimalSkinRedDot(animalId, skinId);
        }
    }

    /// <summary>
    /// Sets the leaf from the stored flag instead of adding to it, so repeated calls do not raise
    /// the count.
    /// </summary>
    public void SetAnimalSkinRedDot(int animalId, int skinId)
    {
        var path = GetNewSkinRedDotKey(animalId, skinId);
        SetInvokeByString(path, CPlayerPrefs.GetBool(NewFlagPrefix + path) ? 1 : 0);
    }

    public void SetMapSkinRedDotKey(int mapId, bool got)
    {
        if (SetNewFlag(NewFlagPrefix + GetNewMapRedDotKey(mapId), got))
        {
            SetMapSkinRedDot(mapId);
        }
    }

    public void SetMapSkinRedDot(int mapId)
    {
        var path = GetNewMapRedDotKey(mapId);
        SetInvokeByString(path, CPlayerPrefs.GetBool(NewFlagPrefix + path) ? 1 : 0);
    }

    // False when a flag that was never set is cleared: then the tree is left alone.
    private static bool SetNewFlag(string key, bool got)
    {
        if (got)
        {
            CPlayerPrefs.SetBool(key, true);
            return true;
        }

        if (!CPlayerPrefs.HasKey(key))
        {
            return false;
        }

        // Deleting the key, rather than storing false, makes a second clear stop at the HasKey
        // test above.
        CPlayerPrefs.DeleteKey(key);
        return true;
    }

    // Every animal, skin and map of the collection gets a badge of its own.
    private static void InsertLstRedPointTreeList()
    {
        var skins = SkinShopConfig.Instance;
        foreach (var animal in AnimalDataInstance.Instance.All)
        {
            lstRedPointTreeList.Add(GetAnimalRedDotKey(animal.animalId));
            lstRedPointTreeList.AddRange(skins.Of(animal.animalId).Select(row => GetNewSkinRedDotKey(animal.animalId, row.intId)));
        }

        foreach (var map in MapShopConfig.Instance.All)
        {
            lstRedPointTreeList.Add(GetMapRedDotKey(map.IntID));
            lstRedPointTreeList.Add(GetNewMapRedDotKey(map.IntID));
        }
    }

    // A skin or map won anywhere but in its own shop is new to the player.
    private void OnGetSkin(params object[] args)
    {
        // The arguments must start with an int and a string; any other shape is ignored.
        if (args is [int skinId, string source, ..] && source != SkinSystem.SkinShopSource)
        {
            // Dropping the last two digits gives the animal: 1203 / 100 = 12. The skin must be
            // listed under that animal, or Walk finds no node and the badge stays unlit.
            SetAnimalSkinRedDotKey(skinId / 100, skinId, true);
        }
    }

    private void OnGetMap(params object[] args)
    {
        if (args is [int mapId, string source, ..] && source != SkinSystem.MapShopSource)
        {
            SetMapSkinRedDotKey(mapId, true);
        }
    }

    // The first part is the root and is not compared.
    private RedPointNode? Walk(string[] parts)
    {
        if (MRootNode is null)
        {
            InitRedPointTreeNode();
        }

        var node = MRootNode!;
        foreach (var part in parts.AsSpan(1))
        {
            if (!node.dicChilds.TryGetValue(part, out var child))
            {
                Log.Error("does not contains child node :" + part);
                // Callers treat null as nothing to do, so a bad path leaves the counts as they
                // were.
                return null;
            }

            node = child;
        }

        return node;
    }
}
