namespace PebbleSort.Meta;

/// <summary>The level's side of the tutorial: starts the in-level groups and decides what each step's end means.</summary>
public sealed class InGameGuideController : ElementBehavior<InGame>
{
    /// <summary>The groups that play inside a level; only these hold the pause button.</summary>
    private static readonly int[] LevelGroups = [1, 2, 3, 5];

    public Node guideRoot = null!;
    private InGameGuideUI? _guideUI;

    private static PersistenceData<int> GuideGroup => App.Instance.LevelModel.GuideGroup;

    private static GuideManager Guide => GuideManager.Instance;

    /// <summary>
    /// Whether a tutorial of the level holds the pause: the pause panel would cover what the tutorial points at.
    /// A group that plays on the home screen never does, so that the pause works while it waits there.
    /// </summary>
    public static bool HoldsPause =>
        GuideManager.IsInited && IsMainLine && !Guide.IsGuideEnd()
        && LevelGroups.Contains(Guide.GetGuideType() is 0 ? LoadedType() : Guide.GetGuideType());

    // The lessons belong to the main line: a daily challenge entered while a group waits on the home screen
    // leaves the group to wait there.
    private static bool IsMainLine => App.Instance.LevelModel.CopiesType != CopiesType.DailyChallenge;

    /// <summary>The level's tutorial controller, when a level is on.</summary>
    public static InGameGuideController? Current =>
        SceneElementManager.Instance.Resolve<InGame>() is { } inGame ? inGame.Node.Get<InGameGuideController>() : null;

    public void CheckGuid()
    {
        if (IsMainLine && GuideGroup.Value <= 5)
        {
            Guide.OnGuideStepEnd = OnGuideStepEnd;
        }
    }

    public void StratGuid()
    {
        if (!IsMainLine || GuideGroup.Value > 5)
        {
            return;
        }

        if (_guideUI is null)
        {
            CreatGuideUI();
            Guide.OnGuideStepEnd = OnGuideStepEnd;
            if (Guide.IsTutorialRunning && Guide.GetGuideType() == GuideHooks.StickGroup)
            {
                GuideHooks.GiveLessonStick();
                NextGuide();
            }
        }

        PlaceMarks();
        if (Guide.IsTutorialRunning)
        {
            return;
        }

        // The shop and team groups are the home screen's: loaded here they would wait inside the level for a
        // home button, keep the home screen from starting them, and end without being saved.
        if (!LevelGroups.Contains(GuideGroup.Value + 1))
        {
            return;
        }

        var rows = GuideUIConfig.Instance.GetGuideByType(GuideGroup.Value + 1);
        if (rows.Count == 0)
        {
            return;
        }

        Guide.OnGuideStepEnd = OnGuideStepEnd;
        var start = FirstLevelStep(rows);
        if (GuideGroup.Value + 1 == GuideHooks.StickGroup)
        {
            GuideHooks.GiveLessonStick();
        }

        if (GuideGroup.Value == 2)
        {
            Guide.InitGuideData(rows, null, false);
        }
        else if (start == 0)
        {
            Guide.InitGuideData(rows, null, true);
        }
        else
        {
            // A group begun on the home screen and broken off (the level lost or left) goes on at its level step.
            Guide.InitGuideData(rows, null, false);
            Guide.StartGuide(start);
        }
    }

    public void CreatGuideUI()
    {
        var node = Templates.Build("Guid/GuideUI")!;
        node.Scale = Vector2.One;
        node.Position = Vector2.Zero;
        node.MoveUnder(guideRoot, keepWorldPosition: false);
        _guideUI = node.Get<InGameGuideUI>();
    }

    /// <summary>The win panel's bars have filled: the step that waits for the result panel goes on.</summary>
    public void NextGuide()
    {
        var type = Guide.GetGuideType() is 0 ? LoadedType() : Guide.GetGuideType();
        if (type > 5)
        {
            return;
        }

        if (type == 3)
        {
            Guide.StartGuide(0);
        }
        else
        {
            Guide.NextGuide(false);
        }
    }

    /// <summary>The player pressed a piece: the drag and turn steps step aside while it moves.</summary>
    public void EndGuide()
    {
        var (type, index) = (Guide.GetGuideType(), Guide.GetGuideIndex());
        if ((type == 1 && index == 1) || (type == 2 && index == 0))
        {
            Guide.EndGuide(false);
        }
    }

    /// <summary>
    /// The clock ran out: a step would darken the lose panel, so the group is dropped and starts again with the
    /// next attempt.
    /// </summary>
    public void OnLevelLost()
    {
        if (HoldsPause)
        {
            Guide.EndGuide(true);
        }
    }

    public void Dispose()
    {
        _guideUI?.Node.Destroy();
        _guideUI = null;
        if (GuideManager.IsQuiting || !GuideManager.IsInited)
        {
            return;
        }

        if (Guide.OnGuideStepEnd == OnGuideStepEnd)
        {
            Guide.OnGuideStepEnd = null;
        }

        // A group left half-way would hold the pause and point at nothing; it starts over where it began.
        if (HoldsPause)
        {
            Guide.EndGuide(true);
        }
    }

    public bool OnGuideStepEnd(int type, int index)
    {
        switch (type)
        {
            case 1 when index is 0 or 1:
            case 2 when index <= 0:
                return false;
            case 1 when index == 2:
            case 2 when index == 1:
            case 3 when index <= 0:
            case 5 when index is 1 or 2:
                Guide.OnGuideStepEnd = null;
                GuideGroup.Value = type;
                return true;
            default:
                return true;
        }
    }

    protected override void OnInit()
    {
    }

    protected override void OnDestroyed() => Dispose();

    // A group that is loaded but not yet started (the chests of level 3) has no current type yet.
    private static int LoadedType() => Guide.LoadedType;

    private static int FirstLevelStep(List<GuideData> rows)
    {
        var index = rows.FindIndex(row => !row.Path.StartsWith(HomeGuide.HomePath, StringComparison.Ordinal) || row.Path == "");
        return Math.Max(0, index);
    }

    private void PlaceMarks()
    {
        if (_guideUI is null || _context.CellMapModel.LevelData is not { } level || level.ShapeList.Count == 0)
        {
            return;
        }

        var home = level.ShapeList[0].ResetPos;
        _guideUI.Place(new Vector2(home.X, home.Y), new Vector2(GlobalDef.CELL_OFFX, GlobalDef.CELL_OFFY));
        ShowMarks();
    }

    /// <summary>
    /// The marks show only while the level is played, so that a step on them never darkens the new-animal panel
    /// that comes before play.
    /// </summary>
    public void ShowMarks()
    {
        if (_guideUI is not null)
        {
            var playing = _context.StateModel.CurrentState == InGameState.Playing;
            (_guideUI.Rabbit1.Active, _guideUI.Rabbit2.Active) = (playing, playing);
        }
    }
}
