namespace PebbleSort.Meta;

/// <summary>A row of the board tutorial's table: squares to point at and values for them. Nothing plays it yet.</summary>
public sealed class GuideChessData : IConfig
{
    public int Id;
    public int Index;

    /// <summary>Board squares, each as two numbers.</summary>
    public List<List<int>> Target = [];

    /// <summary>Values of three numbers each.</summary>
    public List<List<int>> List = [];

    public int ID => Id;
}
