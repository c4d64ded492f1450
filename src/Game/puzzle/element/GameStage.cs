/*
 * Gives the in-game controllers one shared place to find the scene's nodes, templates and map
 * dressing. InGameScene.Build fills it, and the nodes declared with null! hold nothing until then.
 */
namespace PebbleSort.Puzzle;

/// <summary>The scene's references that the in-game code works with: templates, parents and the maps' dressing.</summary>
public sealed class GameStage : ComponentSingleton<GameStage>
{
    public Func<Node> CellTemplate { get; set; } = () => new Node("Cell");
    public Node CellTran { get; set; } = null!;
    public Func<Node> ShapeTemplate { get; set; } = () => new Node("Shape");
    public Func<Node> ShapeTemplateChild { get; set; } = () => new Node("Cell");
    public Node ShapeTran { get; set; } = null!;
    public Node TipsTran { get; set; } = null!;
    public Image? BgImg { get; set; }
    public Func<Node> ClickTemplate { get; set; } = () => new Node("Click");
    public Func<Node> TrailTemplate { get; set; } = () => new Node("Trail");
    public Node FinishingTran { get; set; } = null!;
    public Node GamePlayTran { get; set; } = null!;
    /// <summary>
    /// The lists from here on run in parallel: entry n of each belongs to map n, and
    /// InGameBoardController looks them up by its mapId.
    /// </summary>
    public List<Node> GameAddTran { get; set; } = [];
    public List<Node> GameBgTrans { get; set; } = [];
    public List<Animator?> GameBgAnim { get; set; } = [];
    public List<AnimEvents?> GameBgEvent { get; set; } = [];
    public List<Color> GameBgColor { get; set; } = [];
}
