namespace PebbleSort.Core;

public static class ImageExtension
{
    /// <summary>Keeps the width, or else the height, and gives the other side the sprite's proportion.</summary>
    public static void SetNativeProportion(this Image image, bool fixedWidth)
    {
        if (image.Sprite is { Size: var size })
        {
            image.Node.Size = size * (fixedWidth ? image.Node.Width / size.X : image.Node.Height / size.Y);
        }
    }
}
