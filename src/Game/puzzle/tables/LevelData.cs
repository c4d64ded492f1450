namespace PebbleSort.Puzzle;

/// <summary>One level: the board cells it uses and the pieces that must fill them.</summary>
public sealed class LevelData : IConfig
{
    /// <summary>For rows read from a table.</summary>
    public LevelData()
    {
    }

    public LevelData(int id) => IntID = id;

    /// <summary>The level number; the main line counts from 1 without gaps.</summary>
    public int IntID;

    /// <summary>The cells "r_c" that the level uses; every other cell of the 8 by 8 board is hidden.</summary>
    public List<string> MapList = [];

    /// <summary>The pieces in drawing order. Their count is what the level adds to the animal chest.</summary>
    public List<LevelShape> ShapeList = [];

    /// <summary>A designer's column that the game does not read.</summary>
    public int Sort;

    public int ID => IntID;

    public LevelData Clone() => new(IntID)
    {
        MapList = [.. MapList],
        ShapeList = [.. ShapeList.Select(shape => shape.Clone())],
        Sort = Sort,
    };
}
