using System.Security.Cryptography;
using System.Text;

namespace PebbleSort.Core;

public static partial class EngineUtil
{
    /// <summary>The width of the reference screen.</summary>
    public static float SceneWidth => Screen.Width;

    /// <summary>The reference screen's height; the window letterboxes it, so its proportion never changes.</summary>
    public static float SceneHeight => Screen.Height;

    public static bool IsEditor => false;

    public static bool IsIphoneXDevice => false;

    public static int NumberFloorToInt(float number) => (int)MathF.Floor(number);

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Base64Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    /// <summary>The MD5 of a text's UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>A picture from the game's own files, as a sprite with its pivot in the middle.</summary>
    public static Sprite? LoadTexture2DToSprite(string path) => Assets.Sprite(path);

    public static void SetAlpha(Node node, float alpha)
    {
        var group = node.Get<Fader>() ?? node.Attach<Fader>();
        group.Alpha = alpha;
    }

    public static void SetCanvasGroupActive(Fader group, bool active) =>
        (group.Alpha, group.TakesPointer) = (active ? 1 : 0, active);

    public static void SetColor(Visual visual, Color color, float alpha) => visual.Color = color.WithAlpha(alpha);

    /// <summary>Takes a colour written as "#RRGGBB" or "#RRGGBBAA".</summary>
    public static void SetColor(Visual visual, string htmlColor) => visual.Color = DataFormater.HexToColor(htmlColor);

    /// <summary>Gives an image its sprite's size, scaled to fit a box by the side that limits it.</summary>
    public static void AspectFitSize(Image image, float targetX, float targetY)
    {
        image.SetNativeSize();
        var size = image.Node.Size;
        var scale = size.X <= 0 || size.Y <= 0 ? 1
            : size.X / size.Y < targetX / targetY ? targetY / size.Y
            : targetX / size.X;
        image.Node.Size = size * scale;
    }

    public static void SetSortingOrder(Node node, int order)
    {
        if (node.Get<SortGroup>() is { } group)
        {
            group.SortingOrder = order;
        }
        else if (node.Get<Visual>() is { } visual)
        {
            visual.SortingOrder = order;
        }
    }

    /// <summary>Returns the layer that the node's canvas was on; world sprites are all on the default layer.</summary>
    public static string SetSortingLayer(Node node, string layer)
    {
        if (node.Get<Canvas>() is not { } canvas)
        {
            return SortingLayers.Default;
        }

        var previous = canvas.SortingLayer;
        canvas.SortingLayer = layer;
        return previous;
    }

    public static void SetSortingLayerAndOrder(Node node, string layer, int order)
    {
        SetSortingLayer(node, layer);
        SetSortingOrder(node, order);
    }

    public static (string Layer, int Order) GetSortingLayerAndOrder(Node node) =>
        (node.Get<Canvas>()?.SortingLayer ?? SortingLayers.Default,
            node.Get<SortGroup>()?.SortingOrder ?? node.Get<Visual>()?.SortingOrder ?? 0);

    /// <summary>No touch, or the pointer is over the interface.</summary>
    public static bool ClickCoverUI()
    {
        if (Input.Touches.Length == 0)
        {
            return true;
        }

        var hits = new List<Node>();
        Raycast.All(Input.Pointer, hits);
        return hits.Any(hit => hit.GetAbove<Canvas>() is not null);
    }

    /// <summary>A thick outline becomes a thinner one, which draws more cleanly at small sizes.</summary>
    public static void AdjustOutline(Label text) => text.OutlineWidth = MathF.Min(text.OutlineWidth, 2);

    public static bool CheckNetwork() => Platform.Device.IsOnline;

    public static void SafeKillTween(Tween? sequence)
    {
        if (sequence is { IsRunning: true })
        {
            sequence.Stop();
        }
    }

    public static void AddNoContains<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }

    public static void RemoveContains<T>(List<T> list, T item)
    {
        if (list.Contains(item))
        {
            list.Remove(item);
        }
    }

    public static List<T> Clone<T>(List<T> list) => [.. list];

    public static List<T> DeepClone<T>(List<T> list) where T : ICloneable => list.ConvertAll(item => (T)item.Clone());

    public static int GetEnumCount<T>() where T : struct, Enum => Enum.GetNames<T>().Length;
}
