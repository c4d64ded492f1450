namespace PebbleSort.Meta;

/// <summary>
/// Plays the steps of one tutorial type: waits for each step's target, darkens all but a hole over it, shows the
/// tip and the hand, and moves on when the step's click comes. It lives on the persistent host, because a tutorial
/// begun on the home screen goes on inside the level.
/// </summary>
public sealed partial class GuideManager : ComponentSingleton<GuideManager>
{
    public Canvas _guideCanvas = null!;
    public Canvas _guideCanvas1 = null!;
    public GuideUICircle _circleUIGuide = null!;
    public GuideUIRect _rectUIGuide = null!;
    public Node _guideArrow = null!;
    public Node _guideHand = null!;
    public Animator _guideArrowAnimator = null!;
    public Label _guideText = null!;
    public Node _guideDialog = null!;
    public Button _guideSkip = null!;

    /// <summary>
    /// Takes the presses on the skip button's place for a moment after it is pressed, so that a double press ends
    /// no more than its step.
    /// </summary>
    public Node _pressGuard = null!;
    public SpriteAtlas? _guideAtlas;

    private List<GuideData>? _guideDatas;
    private int _curGuideIndex = -1;
    private int _curGuideType;
    private IUIGuide? _curUIGuide;
    private Node? _curGuideObj;
    private Button? _curGuideBtn;
    private Node? _gestureObj;
    private Node? _eventObj;
    private Routine? _waiting;
    private readonly List<Node> _hits = [];

    // Whether the step's shade, tip or hand is on the screen, and the dialogs that were open when it came.
    private bool _shown;
    private readonly List<Dialog> _dialogsAtShow = [];

    // How long the skip button's second press of a double press is kept from the button below it (Play, say).
    private const float PressGuardSeconds = 0.35f;
    private float _guardLeft;

    // The longest that a step waits for its target to stop moving, so that a target that never rests still gets its hole.
    private const float MaxSettleSeconds = 1.5f;

    /// <summary>Asked at the end of each step whether the next one starts at once.</summary>
    public Func<int, int, bool>? OnGuideStepEnd;

    /// <summary>Whether a tutorial is loaded and has steps left.</summary>
    public bool IsTutorialRunning => _guideDatas is not null && _curGuideIndex < _guideDatas.Count;

    /// <summary>Whether the step on screen ends with a press of this button.</summary>
    public bool IsStepButton(Button button) => _curGuideBtn == button;

    /// <summary>
    /// Whether a step is on the screen. While one is, only its hole takes a press; while a step waits with nothing
    /// shown, the game is the player's.
    /// </summary>
    public bool IsStepShown => _shown;

    /// <summary>Whether the current step is still waiting to come on the screen (for its target, or for a dialog over it).</summary>
    public bool IsStepWaiting => _waiting is not null;

    public IUIGuide? CurrentMask => _curUIGuide is { } mask && mask.Node.Active ? mask : null;

    public GuideData? CurrentStep =>
        _guideDatas is not null && _curGuideIndex >= 0 && _curGuideIndex < _guideDatas.Count ? _guideDatas[_curGuideIndex] : null;

    public Node? CurGuideObj => _curGuideObj;

    /// <summary>The type of the loaded tutorial, also before its first step starts.</summary>
    public int LoadedType => _guideDatas is { Count: > 0 } ? _guideDatas[0].Type : 0;

    public void InitGuideData(List<GuideData>? guides, SpriteAtlas? atlas, bool isStartGuide)
    {
        _guideAtlas = atlas;
        _guideDatas = guides;
        if (guides is not null && isStartGuide)
        {
            StartGuide(0);
        }
    }

    public void StartGuide(int index)
    {
        if (_guideDatas is null)
        {
            return;
        }

        _curGuideIndex = index;
        if (index < 0 || index >= _guideDatas.Count)
        {
            return;
        }

        _curGuideType = _guideDatas[index].Type;
        SetUIGuide(_guideDatas[index]);
    }

    public void NextGuide(bool isOut)
    {
        if (_guideDatas is null)
        {
            return;
        }

        var index = _curGuideIndex + 1;
        if (index >= _guideDatas.Count)
        {
            EndGuide(true);
            return;
        }

        if (isOut)
        {
            EndGuide(false);
        }

        StartGuide(index);
    }

    public void EndGuide(bool isEnd)
    {
        // A step still waiting for its target must not show up after it was closed.
        _waiting?.Stop();
        _waiting = null;
        HideTip();
        if (_curUIGuide is not null)
        {
            _curUIGuide.Node.Active = false;
        }

        _guideArrow.Active = false;
        if (_curGuideBtn is not null)
        {
            _curGuideBtn.Clicked -= EndUIGuide;
        }

        RemoveEvents(_curGuideObj);
        _guideSkip.Node.Active = false;
        _guideSkip.Clicked -= EndUIGuide;
        RemoveEvents(_eventObj);
        (_curGuideObj, _curGuideBtn, _gestureObj, _eventObj) = (null, null, null, null);
        _shown = false;
        _dialogsAtShow.Clear();
        if (isEnd)
        {
            _guideDatas = null;
            _curGuideIndex = -1;
            _curGuideType = 0;
        }
    }

    public void EndUIGuide()
    {
        // A press that opened a dialog in place of the step's own work (Play with too little energy, say) does not
        // use the step up: it steps aside while the dialog is open and comes back when it closes. A dialog that
        // is the step's work (the shop, the ranking) moves the tutorial on itself.
        if (_shown && HasNewDialog())
        {
            StepAside();
            return;
        }

        EndGuide(false);
        if (OnGuideStepEnd is null || OnGuideStepEnd(_curGuideType, _curGuideIndex))
        {
            NextGuide(false);
        }
    }

    /// <summary>
    /// Ends the current step as if it were the given one of its group: for a screen that closes before its group
    /// came to the step that closes it.
    /// </summary>
    public void EndStepAs(int index)
    {
        if (!IsTutorialRunning)
        {
            return;
        }

        EndGuide(false);
        _curGuideIndex = index;
        if (OnGuideStepEnd is null || OnGuideStepEnd(_curGuideType, _curGuideIndex))
        {
            NextGuide(false);
        }
    }

    public bool IsGuideEnd() => _guideDatas is null || _curGuideIndex >= _guideDatas.Count;

    public int GetGuideIndex() => _curGuideIndex;

    public int GetGuideType() => _curGuideType;

    public void ShowTip(string info, float posY)
    {
        _guideDialog.Active = true;
        _guideDialog.Position = new Vector2(0, posY);
        _guideText.Text = info;
    }

    public void HideTip() => _guideDialog.Active = false;

    public void SetGuideMask(Rect? target, Rect? eventTarget, EGuideShape shape)
    {
        _curUIGuide = shape switch
        {
            EGuideShape.Rect => _rectUIGuide,
            EGuideShape.Circle => _circleUIGuide,
            _ => _curUIGuide ?? _circleUIGuide,
        };
        (_curUIGuide == _rectUIGuide ? _circleUIGuide.Node : _rectUIGuide.Node).Active = false;
        UseUICamera(_guideCanvas);
        _curUIGuide.SetTarget(target, eventTarget, _guideCanvas);
        _curUIGuide.Node.Active = true;
        if (target is null)
        {
            _curUIGuide.Full();
        }
    }

    public void SetGuideArrow(Rect target, EGuideGesture gesture)
    {
        _guideArrow.Active = true;
        UseUICamera(_guideCanvas1);
        var at = WorldToCanvasPos(_guideCanvas1, target.Center);
        if (gesture == EGuideGesture.GuideAnim)
        {
            at.X += target.Width / 3;
        }

        _guideArrow.Position = at;

        // Near an edge of the screen the hand slides inward, so that none of it is cut off; the fingertip moves
        // by no more than the hand's overhang and stays on a target at the edge.
        _guideHand.Position = Vector2.Zero;
        _guideHand.Scale = Vector2.One;
        _guideHand.Angle = 0;

        // The banner's strip lies over everything: a hand that would hang into it (under a waiting animal, or the
        // magic stick) points down at its target from above instead.
        if (_guideHand.WorldRect.Y < Theme.BannerHeight)
        {
            _guideHand.Angle = 180;
        }

        var hand = _guideHand.WorldRect;
        var shift = MathF.Max(0, -hand.X) - MathF.Max(0, hand.Max.X - Screen.Width);
        if (shift != 0)
        {
            _guideArrow.Position = WorldToCanvasPos(_guideCanvas1, _guideArrow.WorldPosition + new Vector2(shift, 0));
        }

        _guideArrowAnimator.Play(gesture.ToString());
    }

    /// <summary>A screen point in the local space of a canvas.</summary>
    public static Vector2 WorldToCanvasPos(Canvas? canvas, Vector2 world) => canvas is null ? world : canvas.Node.ToLocal(world);

    /// <summary>A node's rectangle in screen pixels, for interface and world objects alike.</summary>
    public static Rect ScreenRect(Node node)
    {
        if (node.GetAbove<Canvas>() is not null)
        {
            return node.WorldRect;
        }

        var world = node.WorldRect;
        var camera = Camera.Main;
        return camera is null
            ? new Rect((world.X * Screen.PixelsPerUnit) + (Screen.Width / 2f), (world.Y * Screen.PixelsPerUnit) + (Screen.Height / 2f),
                world.Width * Screen.PixelsPerUnit, world.Height * Screen.PixelsPerUnit)
            : Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
    }

    protected override void HandleAwake()
    {
        _pressGuard.Active = false;
        _guideSkip.Clicked += GuardPresses;
        _guideDialog.Active = false;
        _guideArrow.Active = false;
        _guideSkip.Node.Active = false;
        _circleUIGuide.Node.Active = false;
        _rectUIGuide.Node.Active = false;
    }

    protected override void OnEnabled() => LocalizationEvent.OnLanguageChangedEvent += OnLanguageChanged;

    protected override void OnDisabled() => LocalizationEvent.OnLanguageChangedEvent -= OnLanguageChanged;

    // A dialog that opens over a step on the screen (the calendar of the drifting flower, an announcement's
    // feature) would lie under the shade with its buttons out of reach, and a target that goes away would leave a
    // hole over nothing: the step steps aside and comes back when its target is free again.
    protected override void OnFrame()
    {
        if (_pressGuard.Active && (_guardLeft -= Clock.UnscaledDelta) <= 0)
        {
            _pressGuard.Active = false;
        }

        if (_shown && (HasNewDialog() || _curGuideObj is { IsShown: false }))
        {
            StepAside();
        }
    }

    private void GuardPresses()
    {
        _pressGuard.Active = true;
        _guardLeft = PressGuardSeconds;
    }

    private void StepAside()
    {
        if (CurrentStep is not { } step)
        {
            return;
        }

        EndGuide(false);
        SetUIGuide(step);
    }

    private bool HasNewDialog()
    {
        foreach (var dialog in DialogManager.ListActiveDialog)
        {
            if (!_dialogsAtShow.Contains(dialog) && (_curGuideObj is null || !_curGuideObj.IsOrIsBelow(dialog.Node)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether an open dialog lies over the target (or over the screen, for a step without one).</summary>
    private static bool IsUnderDialog(Node? target)
    {
        var holder = target?.GetAbove<Dialog>();
        foreach (var dialog in DialogManager.ListActiveDialog)
        {
            if (dialog != holder && (holder is null || dialog.Order > holder.Order))
            {
                return true;
            }
        }

        return false;
    }

    private void MarkShown()
    {
        _shown = true;
        _dialogsAtShow.Clear();
        _dialogsAtShow.AddRange(DialogManager.ListActiveDialog);
    }

    // The loaded steps keep their tips in the language that they were read in; a new language rereads them,
    // and the tip on the screen takes its new text at once.
    private void OnLanguageChanged(string code)
    {
        if (_guideDatas is null)
        {
            return;
        }

        for (var i = 0; i < _guideDatas.Count; i++)
        {
            if (_guideDatas[i].InfoTag is { Length: > 0 } tag)
            {
                _guideDatas[i] = _guideDatas[i] with { Info = LocalizationManager.Instance.GetTextByTag(tag) };
            }
        }

        if (_guideDialog.Active && CurrentStep is { Info: not ("" or GuideData.ArrowOnly) } step)
        {
            _guideText.Text = step.Info;
        }
    }

    private static void UseUICamera(Canvas canvas)
    {
        if (UICamera.IsInited)
        {
            canvas.Camera = UICamera.Instance.Camera;
        }

        canvas.SortingLayer = SortingLayers.UI;
    }

    private static void RemoveEvents(Node? node) => node?.Get<GuideEvents>()?.Remove();

    private void SetUIGuide(GuideData step)
    {
        _waiting?.Stop();
        _waiting = null;
        if (step.Info == GuideData.ArrowOnly)
        {
            if (!step.HideArrow && step.GesturePath != "")
            {
                _waiting = Run(ArrowOnly(step));
            }

            return;
        }

        _waiting = Run(step.Path != "" ? ShowTarget(step) : ShowWithoutTarget(step));
    }

    private System.Collections.IEnumerator ShowWithoutTarget(GuideData step)
    {
        while (IsUnderDialog(null))
        {
            yield return null;
        }

        _waiting = null;
        MarkShown();
        if (step.Info != "")
        {
            ShowTip(step.Info, step.DialogY);
        }

        SetGuideMask(null, null, step.Shape);
        ShowSkip(step.Event == EEventGuideType.Skip, step.Info != "" ? step.DialogY : null);
    }

    private void ShowSkip(bool show, float? underTipAt = null)
    {
        _guideSkip.Clicked -= EndUIGuide;
        _guideSkip.Node.Active = show;
        if (show)
        {
            PlaceSkip(underTipAt);
            _guideSkip.Clicked += EndUIGuide;
        }
    }

    // Under a whole-screen shade the button would lie over whatever the shade dims there (Play, on the home
    // screen) and read as that button lit: it sits just under its tip instead. The guard follows it.
    private void PlaceSkip(float? underTipAt)
    {
        Place(_guideSkip.Node);
        Place(_pressGuard);

        void Place(Node node)
        {
            if (underTipAt is { } tipY)
            {
                node.At(Anchor.Center, 0, tipY - (TipSize.Y / 2) - SkipGap - (SkipSize.Y / 2));
            }
            else
            {
                node.Above(Anchor.Bottom, SkipLift);
            }
        }
    }

    private System.Collections.IEnumerator ShowTarget(GuideData step)
    {
        Node? found = null;
        while (found is null)
        {
            while ((found = Scene.Find(step.Path)) is null)
            {
                yield return null;
            }

            // A panel that is still popping in would leave the hole where its button was a moment ago, and let
            // the buttons around it through: the hole waits until its target is shown and has come to rest.
            var settling = 0f;
            var at = ScreenRect(found);
            while (settling < MaxSettleSeconds)
            {
                yield return null;
                settling += Clock.UnscaledDelta;
                var now = ScreenRect(found);
                if (found.IsShown && IsSame(now, at))
                {
                    break;
                }

                at = now;
            }

            // A panel opened over the target just before its step came (the level's offer of magic sticks, say)
            // would take the taps that the hole lets through, while the shade hides the panel's own close button:
            // the step waits for the panel to go. So it does for a dialog over the target, such as the feature
            // that an announcement opened at home.
            while (found.IsShown && (IsCovered(found) || IsUnderDialog(found)))
            {
                yield return null;
            }

            // A target that went away meanwhile (its scene left) is looked for again.
            if (!found.IsShown)
            {
                found = null;
            }
        }

        _waiting = null;
        _curGuideObj = found;
        MarkShown();
        if (step.Info != "")
        {
            ShowTip(step.Info, step.DialogY);
        }

        var target = ScreenRect(found);
        if (step.Event == EEventGuideType.Skip)
        {
            ShowSkip(true);
            SetGuideMask(target, target, step.Shape);
            yield break;
        }

        ShowSkip(false);
        Rect? eventTarget = null;
        if (step.Event != EEventGuideType.None)
        {
            if (step.EventPath != "")
            {
                if (Scene.Find(step.EventPath) is { } clicked)
                {
                    _eventObj = clicked;
                    eventTarget = ScreenRect(clicked);
                    Bind(clicked, step.Event);
                }
            }
            else
            {
                Bind(found, step.Event);
            }
        }

        SetGuideMask(target, eventTarget ?? target, step.Shape);
        if (step.HideArrow)
        {
            yield break;
        }

        if (step.GesturePath != "" && Scene.Find(step.GesturePath) is { } pointed)
        {
            _gestureObj = pointed;
            SetGuideArrow(ScreenRect(pointed), step.Gesture);
        }
        else
        {
            SetGuideArrow(eventTarget ?? target, step.Gesture);
        }
    }

    private bool IsCovered(Node target)
    {
        Raycast.All(ScreenRect(target).Center, _hits);
        var top = _hits.FirstOrDefault(hit => !hit.IsOrIsBelow(Node));
        return top is not null && top.GetAbove<Canvas>() is not null && !top.IsOrIsBelow(target) && !target.IsOrIsBelow(top);
    }

    private static bool IsSame(Rect a, Rect b) =>
        Vector2.DistanceSquared(a.Min, b.Min) < 0.25f && Vector2.DistanceSquared(a.Max, b.Max) < 0.25f;

    private void Bind(Node node, EEventGuideType kind)
    {
        if (node.Get<Button>() is { } button)
        {
            _curGuideBtn = button;
            button.Clicked += EndUIGuide;
            return;
        }

        var events = node.Attach(new GuideEvents());
        if (kind == EEventGuideType.DoubleClick)
        {
            events.DoubleClick += EndUIGuide;
        }
        else
        {
            events.SingleClick += EndUIGuide;
        }
    }

    private System.Collections.IEnumerator ArrowOnly(GuideData step)
    {
        Node? found;
        while ((found = Scene.Find(step.GesturePath)) is null || IsUnderDialog(found))
        {
            yield return null;
        }

        _waiting = null;
        _gestureObj = found;
        MarkShown();
        SetGuideArrow(ScreenRect(found), step.Gesture);
    }
}
