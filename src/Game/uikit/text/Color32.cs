namespace UI.Extension;

/// <summary>A colour of four 8-bit channels, as text meshes are coloured.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static Color32 From(Color color) => new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte Channel(float value) => (byte)MathF.Round(Numbers.Clamp01(float.IsNaN(value) ? 0 : value) * 255);
}
