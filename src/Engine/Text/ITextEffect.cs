namespace PebbleSort.Engine;

/// <summary>A component beside a <see cref="Label"/> that reworks its glyphs whenever they are rebuilt.</summary>
public interface ITextEffect
{
    /// <param name="mesh">
    /// Six vertices a glyph: top left, top right, bottom right, bottom right, bottom left, top left.
    /// </param>
    void ModifyMesh(List<MeshVertex> mesh);
}
