namespace PebbleSort.Meta;

public sealed partial class GuideManager
{
    // How far the hand travels in a drag gesture, and how deep a tap presses.
    private const float DragReach = 260;
    private const float TapDepth = 26;

    // The skip button, and the guard that takes its place for a moment after it is pressed.
    private static readonly Vector2 SkipSize = new(380, 140);
    private const float SkipLift = 420;

    // The tip's box, and the gap between it and a skip button placed under it.
    private static readonly Vector2 TipSize = new(900, 250);
    private const float SkipGap = 40;

    /// <summary>The tutorial's views: the mask with its hole, the tip, the skip button, and the hand above them.</summary>
    public static Node Build()
    {
        var guide = new GuideManager();
        var circle = new GuideUICircle().OnNode("GuideUICircle").Fill();
        var rect = new GuideUIRect().OnNode("GuideUIRect").Fill();
        guide._circleUIGuide = circle;
        guide._rectUIGuide = rect;
        guide._guideText = Theme.Label(TextStyle.Body).Fill(50, 30, 50, 30);
        guide._guideDialog = Theme.Panel(TipSize.X, TipSize.Y, guide._guideText).Named("GuideDialog").Node;
        guide._guideSkip = Theme.Button(ButtonColor.Green, "got_it").Named("GuideSkip").Sized(SkipSize.X, SkipSize.Y).Above(Anchor.Bottom, SkipLift);
        guide._pressGuard = new Image { Color = Color.Clear, BlocksPointer = true }.OnNode("PressGuard")
            .Sized(SkipSize.X, SkipSize.Y).Above(Anchor.Bottom, SkipLift).Node;
        guide._guideCanvas = Canvas.Of("GuideCanvas", SortOrder.Guide, guide._pressGuard, circle, rect, guide._guideDialog, guide._guideSkip);

        var hand = Theme.Picture("guide/hand").Named("Hand").Pivoted(new Vector2(0.5f, 1));
        guide._guideHand = hand.Node;
        guide._guideArrowAnimator = HandMoves(hand.Node);
        guide._guideArrow = new Node("GuideArrow", hand).With(guide._guideArrowAnimator);
        guide._guideCanvas1 = Canvas.Of("GuideCanvas1", SortOrder.Guide + 1, guide._guideArrow);
        return new Node("GuideManager", guide._guideCanvas, guide._guideCanvas1).With(guide);
    }

    // The fingertip rests on the target: a tap presses and lifts; a drag slides away and starts over.
    private static Animator HandMoves(Node hand) => new Animator()
        .Loop(nameof(EGuideGesture.GuideAnim), 1, t =>
        {
            var press = MathF.Max(0, MathF.Sin(t * MathF.Tau));
            hand.Position = new Vector2(0, -TapDepth * press);
            hand.Scale = new Vector2(1 - (0.12f * press));
        })
        .Loop(nameof(EGuideGesture.GuideAnimU), 1.4f, t => Drag(hand, t, Vector2.UnitY))
        .Loop(nameof(EGuideGesture.GuideAnimB), 1.4f, t => Drag(hand, t, -Vector2.UnitY))
        .Loop(nameof(EGuideGesture.GuideAnimL), 1.4f, t => Drag(hand, t, -Vector2.UnitX))
        .Loop(nameof(EGuideGesture.GuideAnimR), 1.4f, t => Drag(hand, t, Vector2.UnitX));

    private static void Drag(Node hand, float t, Vector2 direction)
    {
        // A short press, the slide, then a moment at the far end before it starts again.
        var slide = Ease.InOutSine.At(Numbers.Clamp01((t - 0.15f) / 0.6f));
        hand.Position = direction * DragReach * slide;
        hand.Scale = new Vector2(t < 0.15f ? 1 - (0.6f * t) : 0.91f);
    }
}
