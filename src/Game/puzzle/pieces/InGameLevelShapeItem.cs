using System.Collections;

namespace PebbleSort.Puzzle;

/// <summary>One piece, or its faint hint twin: its look, its idle animation, its touches, drag and turns.</summary>
public sealed class InGameLevelShapeItem : Component
{
    private const float TurnSeconds = 0.15f;
    private const float HomeSeconds = 0.22f;
    private const float TapDistance = 0.05f;
    private const float HalfCellPixels = 52.999996f;

    private readonly List<InGameLevelShapeChild> cells = [];
    private Routine? _standby;
    private Tween? _homeMove;
    private bool _isHeld;
    private bool _isFollowing;
    private bool _isHeldBack;

    // How the pivot stood from the pointer when the drag began, on the screen and in the world.
    private Vector2 _dragShift;
    private Vector2 _dragOffset;
    private Vector2 _followed;
    private List<Rect>? _overhang;
    private InGameLevelShapeArt? _art;

    public LevelShape? Data { get; private set; }

    /// <summary>Idle frame one, idle frame two and the held frame.</summary>
    public List<SpriteView> _animalList { get; init; } = [];

    public Node _animationTtan { get; init; } = null!;
    public Routine? RoutineMove { get; private set; }
    public AngleType oldAngle { get; private set; }
    public bool isTips { get; private set; }
    public Node? _clickEffect { get; private set; }
    public Node? _trailEffect { get; private set; }
    public float LeftSize { get; private set; }
    public float RightSize { get; private set; }
    public float TopSize { get; private set; }
    public float BottomSize { get; private set; }
    public int skinId { get; private set; }
    public bool changeIndex { get; private set; }

    /// <summary>
    /// Whether the last drag ended with the pointer run off the screen, the piece held back at the edge, or with
    /// the pointer lost; such a drag leaves the piece where it was held and never drops it into the board.
    /// </summary>
    public bool IsLetGoOutside { get; private set; }

    public IReadOnlyList<InGameLevelShapeChild> Cells => cells;

    /// <summary>Whether the animal's picture stands for the piece, rather than its coloured squares.</summary>
    public bool HasAnimalSprite => _animalList.Count > 0 && _animalList[0].Sprite is not null;

    private static AnimalSystem Animals => App.GetSystem<AnimalSystem>();

    public void InitCells(bool isTips)
    {
        this.isTips = isTips;
        var stage = GameStage.Instance;
        for (var a = 0; a < GlobalDef.CELL_COUNT; a++)
        {
            for (var i = 0; i < GlobalDef.CELL_COUNT; i++)
            {
                var node = stage.ShapeTemplateChild();
                node.Name = $"Cell_{(6 * a + i + 1).Text()}";
                Node.Add(node);
                node.SiblingIndex = cells.Count;
                node.Active = true;
                node.Scale = Vector2.One;
                node.LocalPosition = new Vector2(
                    (i - 3) * GlobalDef.CELL_SIZE + 0.53f - 0.53f, (a - 3) * GlobalDef.CELL_SIZE + 0.53f + 0.53f);
                var child = node.Need<InGameLevelShapeChild>();
                child.Square?.Color = Theme.Green;
                child.OnSelect = OnSelect;
                cells.Add(child);
            }
        }

        // The picture takes presses on its opaque pixels; a twin's takes none.
        foreach (var frame in _animalList)
        {
            (frame.HitsOpaqueOnly, frame.BlocksPointer) = (true, !isTips);
        }

        if (!isTips && _animalList.Count > 0 && _animalList[0].Node.Parent?.Get<InGameLevelShapeArt>() is { } art)
        {
            (_art = art).OnSelect = OnSelect;
        }

        if (!isTips)
        {
            _clickEffect = _animationTtan.Add(stage.ClickTemplate());
            _clickEffect.Active = false;
            _trailEffect = _animationTtan.Add(stage.TrailTemplate());
            _trailEffect.Active = true;
            foreach (var effect in (ReadOnlySpan<Node>)[_clickEffect, _trailEffect])
            {
                (effect.Scale, effect.LocalPosition) = (new Vector2(2), Vector2.Zero);
            }
        }
    }

    public void SetData(LevelShape? row, int skin)
    {
        (Data, skinId) = (row, skin);
        if (row is not null)
        {
            ShowCell();
        }
    }

    /// <summary>Clears the row, for a piece that goes back to its pool.</summary>
    public void ClearData() => Data = null;

    public void ShowCell()
    {
        var data = Data!;
        SetAnimal();
        var squareAlpha = HasAnimalSprite ? 0 : isTips ? 0.3f : 1;
        _art?.ShapeID = data.ID;
        for (var k = 1; k <= cells.Count; k++)
        {
            var child = cells[k - 1];
            child.Node.Active = data.Shape.Contains(k);
            child.ShapeID = data.ID;
            child.SetIsTips(isTips);
            child.Square?.Color = data.Color.WithAlpha(squareAlpha);
        }

        if (isTips)
        {
            Node.Angle = (float)data.RecoveryAngle;
            Node.LocalPosition = new Vector2(data.RecoveryPos.X, data.RecoveryPos.Y);
        }
        else
        {
            _homeMove?.Stop();
            Node.Angle = (float)data.ResetAngle;
            Node.LocalPosition = new Vector2(data.ResetPos.X, data.ResetPos.Y);
            data.Angle = data.ResetAngle;
            data.StartPos = CurrentPos;
        }

        SetRectSize();
    }

    public void SetAnimal()
    {
        var data = Data!;
        string name = data.ID.ToString(), prefix = skinId == 0 ? name : $"{name}_{skinId.Text()}";
        string[] frames = [$"{prefix}_1", $"{prefix}_2", $"{prefix}_100"];
        for (var i = 0; i < _animalList.Count; i++)
        {
            // The obstacle and any animal still without art show their coloured squares instead.
            _animalList[i].Sprite = AnimalArt.Find(data.ID, frames[i]);
            _animalList[i].Alpha = isTips ? 0.3f : 1;
            if (!isTips)
            {
                _animalList[i].Sprite?.PrepareOpacity();
            }
        }

        _overhang = null;

        StartAnimalStandby();
    }

    public void StartAnimalStandby()
    {
        if (isTips || !HasAnimalSprite)
        {
            ShowFrames(idle: true);
            return;
        }

        changeIndex = false;
        _standby?.Stop();
        _standby = Every(0.5f, AnimalStandby);
    }

    public void AnimalStandby()
    {
        _animalList[0].Enabled = !changeIndex;
        _animalList[1].Enabled = changeIndex;
        _animalList[2].Enabled = false;
        changeIndex = !changeIndex;
    }

    public void StopAnimalStandby(bool isDown)
    {
        _standby?.Stop();
        _standby = null;
        if (!isDown)
        {
            _clickEffect?.Active = false;
        }

        ShowFrames(idle: !isDown);
    }

    public void SetCellOrder(int order) => Node.Need<SortGroup>().SortingOrder = order;

    public void SetCellPos(string id) => Data!.CellPos = id;

    /// <summary>Sends the piece home, off the board; home is where it then rests.</summary>
    public void ResetPos()
    {
        var data = Data!;
        var home = new Vector2(data.ResetPos.X, data.ResetPos.Y);
        data.CellPos = "";
        MoveTo(home);
    }

    /// <summary>The squares that the piece covers where it rests, in the frame of the board.</summary>
    public IEnumerable<Rect> RestingSquares() =>
        LevelGeometry.Squares(Data!.StartPos.XY(), Data.Shape, Data.Angle);

    /// <summary>Where its pictures paint past its squares, about the pivot of the piece at Up.</summary>
    public IReadOnlyList<Rect> Overhang => _overhang ??= AnimalOutline.Overhang(
        Data!.Shape, _animalList.Select(frame => frame.Sprite).OfType<Sprite>());

    /// <summary>What the piece draws where it rests: its squares and the parts of its picture beyond them.</summary>
    public IEnumerable<Rect> RestingOutline() =>
        AnimalOutline.Drawn(Data!.StartPos.XY(), Data.Shape, Data.Angle, Overhang);

    /// <summary>
    /// After a turn beside the board: when the turn took part of the animal as drawn off the screen, under the
    /// banner or under a button, moves it back inside, as a piece goes home after a drop that fits nowhere; where it
    /// can, to the nearest spot where it lies on no other piece.
    /// </summary>
    /// <param name="others">What the other pieces draw.</param>
    public void KeepInside(IReadOnlyList<Rect> others)
    {
        var data = Data!;
        var drawn = RestingOutline().ToList();
        if (!PlayLayout.IsClearAfterTurn(drawn))
        {
            var shape = AnimalOutline.Drawn(Vector2.Zero, data.Shape, data.Angle, Overhang).ToList();
            MoveTo(PlayLayout.FreeSpotNear(PlayLayout.KeptInside(drawn, data.StartPos.XY()), shape, others));
        }
    }

    /// <summary>Moves the piece to where it then rests, as it goes home.</summary>
    private void MoveTo(Vector2 rest)
    {
        Data!.StartPos = new Vector3(rest, 0);
        _homeMove?.Stop();
        _homeMove = this.Animate(() => Node.LocalPosition, value => Node.LocalPosition = value, rest, HomeSeconds);
    }

    public void setPos(Vector3 position)
    {
        _homeMove?.Stop();
        Node.LocalPosition = new Vector2(position.X, position.Y);
        Data!.StartPos = CurrentPos;
    }

    public void SetCellRotation(AngleType angle)
    {
        var data = Data!;
        data.Angle = angle == AngleType.Null ? oldAngle : angle;
        _homeMove?.Stop();
        this.StopTweens();
        if (angle == AngleType.Null)
        {
            Node.Angle = (float)data.Angle;
        }
        else
        {
            this.TurnTo((float)data.Angle, TurnSeconds);
        }

        // A move home that the turn stopped still ends at home.
        if (data.CellPos.Length == 0 && data.StartPos != CurrentPos)
        {
            Node.LocalPosition = new Vector2(data.StartPos.X, data.StartPos.Y);
        }

        SetRectSize();
    }

    /// <summary>The tap turn: a quarter turn clockwise.</summary>
    public void SetRotation()
    {
        oldAngle = Data!.Angle;
        SetCellRotation(oldAngle switch
        {
            AngleType.Up => AngleType.Right,
            AngleType.Right => AngleType.Bottom,
            AngleType.Bottom => AngleType.Left,
            AngleType.Left => AngleType.Up,
            _ => AngleType.Right,
        });
    }

    public bool IsHasCell() => !string.IsNullOrEmpty(Data?.CellPos);

    /// <summary>The board positions (row, column) that the piece covers; none while it is off the board.</summary>
    public List<(int Row, int Column)> GetCellIDs()
    {
        var covered = new List<(int, int)>();
        if (!IsHasCell() || Data!.CellPos.Split('_') is not [var r, var c]
            || !int.TryParse(r, System.Globalization.CultureInfo.InvariantCulture, out var row)
            || !int.TryParse(c, System.Globalization.CultureInfo.InvariantCulture, out var column))
        {
            return covered;
        }

        foreach (var slot in Data.Shape)
        {
            var (dr, dc) = AnimalSystem.CheckRow(slot, Data.Angle);
            covered.Add((row + dr, column + dc));
        }

        return covered;
    }

    public void OnSelect(bool isDown, ShapeID shapeID)
    {
        if (!Animals.IsPlaying || Data is null || (!isDown && !_isHeld) || (isDown && _isHeld))
        {
            return;
        }

        bool isRotation;
        if (isDown)
        {
            _isHeld = true;
            IsLetGoOutside = false;
            VibrationManager.Instance.LightImpact();
            if (_homeMove is { IsRunning: true })
            {
                // Caught on its way, it rests where the finger took it, so that a tap there still turns it.
                _homeMove.Stop();
                Data.StartPos = CurrentPos;
            }

            StopAnimalStandby(true);
            if (_clickEffect is { } effect)
            {
                effect.Active = false;
                effect.Active = true;
            }

            RoutineMove = Run(Drag());
            isRotation = false;
        }
        else
        {
            // The pointer's last move may have come with the release, after the last physics step.
            var pointer = Input.Pointer;
            if (_isFollowing && pointer != _followed)
            {
                Follow(pointer);
            }

            IsLetGoOutside = _isHeldBack && !Screen.Bounds.Contains(pointer);
            EndDrag();
            if (!IsLetGoOutside && Vector3.Distance(CurrentPos, Data.StartPos) < TapDistance)
            {
                SetRotation();
                isRotation = true;
            }
            else
            {
                Data.StartPos = CurrentPos;
                isRotation = false;
            }
        }

        Animals.OnSelectEnd?.Invoke(isDown, isRotation, this);
    }

    /// <summary>Ends a drag that the game interrupted, and puts the piece back where it last rested.</summary>
    public void CancelDrag()
    {
        if (!_isHeld)
        {
            return;
        }

        EndDrag();
        Node.LocalPosition = new Vector2(Data!.StartPos.X, Data.StartPos.Y);
        _clickEffect?.Active = false;
    }

    /// <summary>
    /// Ends a drag whose pointer the game lost, as a release outside the screen: the piece stays where it was
    /// held, off the board.
    /// </summary>
    public void LosePointer()
    {
        if (!_isHeld || Data is null)
        {
            return;
        }

        IsLetGoOutside = true;
        EndDrag();
        Data.StartPos = CurrentPos;
        Animals.OnSelectEnd?.Invoke(false, false, this);
    }

    /// <summary>Reveals the twin: the ghost of the piece at its place in the solution.</summary>
    public void ShowTips()
    {
        Node.Active = true;
        Node.Scale = new Vector2(1.25f);
        this.ScaleTo(1, 0.35f).Eased(Ease.OutBack);
    }

    public void Dispose()
    {
        for (var i = cells.Count - 1; i >= 0; i--)
        {
            cells[i].OnSelect = null;
            cells[i].Node.Destroy();
        }

        cells.Clear();
        _art?.OnSelect = null;
        _clickEffect?.Destroy();
        _trailEffect?.Destroy();
    }

    public void SetRectSize()
    {
        var data = Data!;
        int left = 0, right = 0, top = 0, bottom = 0;
        foreach (var slot in data.Shape)
        {
            var (row, column) = AnimalSystem.CheckRow(slot, data.Angle);
            (left, right) = (Math.Min(left, column), Math.Max(right, column));
            (bottom, top) = (Math.Min(bottom, row), Math.Max(top, row));
        }

        const float Pixels = GlobalDef.CELL_SIZE * GlobalDef.CELL_TRANSFORM;
        LeftSize = Math.Abs(left) * Pixels + HalfCellPixels;
        RightSize = Math.Abs(right) * Pixels + HalfCellPixels;
        TopSize = Math.Abs(top) * Pixels + HalfCellPixels;
        BottomSize = Math.Abs(bottom) * Pixels + HalfCellPixels;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            LosePointer();
        }
    }

    protected override void OnBackgroundChanged(bool inBackground)
    {
        if (inBackground)
        {
            LosePointer();
        }
    }

    private Vector3 CurrentPos => new(Node.LocalPosition, 0);

    private void EndDrag()
    {
        _isHeld = false;
        _isFollowing = false;
        _isHeldBack = false;
        StartAnimalStandby();
        RoutineMove?.Stop();
        RoutineMove = null;
    }

    private void ShowFrames(bool idle)
    {
        if (_animalList.Count < 3)
        {
            return;
        }

        _animalList[0].Enabled = idle;
        _animalList[1].Enabled = false;
        _animalList[2].Enabled = !idle;
    }

    // Resumed on every physics step, so that the piece is under the pointer in every frame drawn.
    private IEnumerator Drag()
    {
        var s0 = ScreenSpace.FromWorld(Node.WorldPosition);
        var p0 = Input.Touches.Length > 0 ? Input.Touches[0].Position : Input.Pointer;
        _dragOffset = Node.WorldPosition - ScreenSpace.ToWorld(p0);
        _dragShift = s0 - p0;
        _isFollowing = true;
        while (Input.FingerCount == 1 && Input.Touches is [{ Phase: not TouchPhase.Ended } touch])
        {
            Follow(touch.Position);
            yield return Wait.PhysicsStep;
        }

        _isFollowing = false;
    }

    /// <summary>
    /// Puts the piece under the pointer. Where that would take its outer slots off the screen, the piece is held
    /// at the edge nearest the pointer, so that a quick flick does not leave it behind over the board.
    /// </summary>
    private void Follow(Vector2 p)
    {
        _followed = p;
        float x = p.X + _dragShift.X, y = p.Y + _dragShift.Y;
        _isHeldBack = !(x - LeftSize > 0 && x + RightSize < Screen.Width && y - BottomSize > 0 && y + TopSize < Screen.Height);
        if (!_isHeldBack)
        {
            Node.WorldPosition = ScreenSpace.ToWorld(p) + _dragOffset;
            return;
        }

        var held = new Vector2(
            Math.Clamp(x, LeftSize, Screen.Width - RightSize), Math.Clamp(y, BottomSize, Screen.Height - TopSize));
        Node.WorldPosition = ScreenSpace.ToWorld(held);
    }
}
