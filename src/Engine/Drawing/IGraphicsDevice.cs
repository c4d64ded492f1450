namespace PebbleSort.Engine;

/// <summary>What the renderer needs of a window or a picture. Pixels are RGBA bytes with premultiplied alpha.</summary>
public interface IGraphicsDevice
{
    ITexture CreateTexture(int width, int height);
}

public interface ITexture : IDisposable
{
    void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels);
}

/// <summary>A corner of a triangle: device pixels from the top left, and a premultiplied colour.</summary>
public record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);

/// <summary>A run of triangles that share a texture: one draw call.</summary>
public readonly record struct Batch(ITexture Texture, int Start, int Count);
