/*
 * Exercises animator helpers, popups, emitters, movers, twinkling stars and delayed sounds by
 * running them inside a TestGame and reading back the nodes they change. Each test builds its
 * nodes, shows them, moves time on through the game with calls such as Frame or Wait, and compares
 * positions, scales, states or counts with values worked out from speed and elapsed time. The game
 * is held by a using declaration, so it is disposed when the test ends. Tests that need an
 * animator take a new one from the factory at the end, whose state and parameter names they rely
 * on.
 */
using Kiro7.Effect;

namespace PebbleSort.Tests.UIKit;

public class MotionTests
{
    /// <summary>
    /// Separates two ways of being not live. A disabled animator ignores SetTrigger and
    /// SetParameter but still obeys Play and SetIntegerIfExitParameter; an animator on an inactive
    /// node ignores Play as well and has no current state.
    /// </summary>
    [Fact]
    public void TheAnimatorCallsDoNothingOnAnAnimatorThatIsMissingOrNotLive()
    {
        using var game = new TestGame();
        var animator = Animator();
        var node = new Node("Gift").With(animator);
        game.Show(node);
        Assert.True(AnimatorHelper.IsPlaying(animator, "Idle"));

        animator.Enabled = false;
        AnimatorHelper.SetTrigger(animator, "Show");
        AnimatorHelper.SetParameter(animator, "Count", 3);
        // Both ignored writes are checked together: the state is still Idle, and Count reads 0
        // through the helper and directly.
        Assert.Equal(("Idle", 0, 0f), (animator.StateName, AnimatorHelper.GetInteger(animator, "Count"), animator.GetNumber("Count")));
        AnimatorHelper.Play(animator, "Show");
        Assert.Equal("Show", animator.StateName);
        AnimatorHelper.SetIntegerIfExitParameter(animator, "Count", 2);
        // Writing a parameter the animator does not define must not create it, which the
        // HasParameter check below confirms.
        AnimatorHelper.SetIntegerIfExitParameter(animator, "Missing", 2);
        Assert.Equal((2f, false), (animator.GetNumber("Count"), animator.HasParameter("Missing")));

        animator.Enabled = true;
        node.Active = false;
        AnimatorHelper.Play(animator, "Idle");
        AnimatorHelper.PlayIfExitState(animator, "Idle");
        Assert.Null(animator.StateName);
        // These lookups answer from what the animator defines, not from what is playing, so they
        // hold although StateName is null here. With a null animator they give false instead of
        // throwing.
        Assert.True(AnimatorHelper.IsStateExit(animator, "Show") && AnimatorHelper.IsParameterExit(animator, "IsJumping"));
        Assert.False(AnimatorHelper.IsStateExit(null, "Show") || AnimatorHelper.GetBool(null, "IsJumping"));
        AnimatorHelper.SetTrigger(null, "Show");

        node.Active = true;
        AnimatorHelper.SetParameter(animator, "Speed", 2.5f);
        // Setting IsJumping also moves the animator to Jump, because the factory ties that state
        // to the parameter being set.
        AnimatorHelper.SetParameter(animator, "IsJumping", true);
        Assert.Equal((2.5f, true, "Jump"), (AnimatorHelper.GetFloat(animator, "Speed"), AnimatorHelper.GetBool(animator, "IsJumping"), animator.StateName));
        AnimatorHelper.PlayIfExitState(animator, "Missing");
        Assert.Equal("Jump", animator.StateName);
    }

    [Fact]
    public void ShownAPopupPopsInAGiftJumpsAndAClipsEndIsPassedOn()
    {
        using var game = new TestGame();
        var (popup, gift) = (Animator(), Animator());
        var ends = 0;
        var helper = new AnimationCompletedHelper();
        helper.OnPlayCompleted += () => ends++;
        // Both nodes start hidden, so that becoming active is the event that makes the components
        // start their animations.
        var popupNode = new Node("Popup").With(popup).With(new AutoShowPopup()).With(helper).Hidden();
        var giftNode = new Node("Gift").With(gift).With(new GiftJumpAutoPlay()).Hidden();
        game.Show(popupNode, giftNode);

        popupNode.Active = giftNode.Active = true;
        Assert.Equal(("Show", "Jump"), (popup.StateName, gift.StateName));
        helper.PlayCompleted();
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// A zero range leaves no random wait, yet the animator is still off right after being shown
    /// and comes on with the next frame.
    /// </summary>
    [Fact]
    public void ARandomStarterWithNoRangeStartsItsAnimatorOneFrameLater()
    {
        using var game = new TestGame();
        var animator = Animator();
        game.Show(new Node("Gift").With(animator).With(new AnimatorRandomStarter { RandomRange = Vector2.Zero }));
        Assert.False(animator.Enabled);
        game.Frame();
        Assert.True(animator.Enabled);
    }

    /// <summary>
    /// Guards against a resumed wait. The emitter is switched off about 0.55 s into its second
    /// round of 1 s; had the rest of that round been kept, a burst would come within 0.9 s of
    /// switching it on again, but the second one appears only after 1.05 s.
    /// </summary>
    [Fact]
    public void ALoopEmitterWaitsAFullRoundAfterBeingSwitchedBackOn()
    {
        using var game = new TestGame();
        // The long lifetime keeps emitted particles alive for the whole test, so Count works as a
        // running total of bursts. PlaysOnEnable is off so that the emitter alone sets off the
        // bursts.
        var particles = new Particles { PlaysOnEnable = false, Lifetime = 100, Duration = 0.1f, Bursts = { new Burst(0, 1) } };
        var emitter = new LoopEmitter { LoopWaitTime = 1 };
        game.Show(particles.OnNode("Sparks").With(emitter));

        game.Wait(seconds: 1.05);
        Assert.Equal(1, particles.Count);
        game.Wait(seconds: 0.5);
        emitter.Enabled = false;
        game.Wait(seconds: 1);
        Assert.Equal(1, particles.Count);
        emitter.Enabled = true;
        game.Wait(seconds: 0.9);
        Assert.Equal(1, particles.Count);
        game.Wait(seconds: 0.15);
        Assert.Equal(2, particles.Count);
    }

    [Fact]
    public void TheBreathingMoversSwingBetweenTheirBoundsAndTurnAlsoWhenLandingOnOne()
    {
        using var game = new TestGame();
        var (swing, breathe) = (new ObjectRotatorBreath(), new ObjectScaleBreath());
        game.Show(new Node("Swing").With(swing), new Node("Breathe").With(breathe));

        var (angles, scales) = (new List<float>(), new List<float>());
        // Long enough to meet both bounds: at 1/600 a frame the scale needs about 60 frames from 1
        // down to 0.9 and 240 more up to 1.3, while the angle needs 60 for each sweep of 10
        // degrees.
        for (var i = 0; i < 600; i++)
        {
            game.Frame();
            angles.Add(swing.Node.Angle);
            scales.Add(breathe.Node.Scale.X);
        }

        // A step is 1/6 of a degree, or 1/600 of a scale.
        Assert.InRange(angles.Min(), -0.2f, 0.01f);
        Assert.InRange(angles.Max(), 9.99f, 10.2f);
        // The scale shrinks first, so it is below 1 after one frame and lower still ten frames
        // later.
        Assert.True(scales[0] < 1 && scales[10] < scales[0]);
        // The outer limits leave room for one step past a bound, since a step need not land on it
        // exactly: 0.9 - 1/600 is about 0.8983.
        Assert.InRange(scales.Min(), 0.898f, 0.901f);
        Assert.InRange(scales.Max(), 1.299f, 1.302f);

        // Quarter-second frames at 4 degrees a second make steps of exactly one degree.
        var exact = new ObjectRotatorBreath { RotationToLeft = 0, RotationToRight = 3, RotateSpeed = 4 };
        var exactNode = new Node("Exact").With(exact).Hidden();
        game.Show(exactNode);
        // Activated just before the loop, so that the first recorded frame is also its first step,
        // from 0 to 1.
        exactNode.Active = true;
        var exactAngles = new List<float>();
        for (var i = 0; i < 10; i++)
        {
            game.Frame(seconds: 0.25);
            exactAngles.Add(exact.Node.Angle);
        }

        // The turn comes in the frame after landing on 3 or 0. Neither bound is repeated or
        // passed.
        Assert.Equal([1, 2, 3, 2, 1, 0, 1, 2, 3, 2], exactAngles);
    }

    /// <summary>
    /// The offset is the curve value times Speed. At 0.5 s it is 0.5 * 100, so Y is 20 + 50 = 70;
    /// at 1.5 s the curve is on its way back through 0.5, giving 70 again; at 2 s it is back at 0
    /// and Y at 20.
    /// </summary>
    [Fact]
    public void AFloaterFollowsItsCurveBackAndForthAboutWhereItRests()
    {
        using var game = new TestGame();
        var floater = new ObjectFloater { Curve = Curve.Linear(0, 0, 1, 1), Speed = new Vector3(0, 100, 0) };
        var node = floater.OnNode("Cloud").At(50, 20);
        game.Show(node);
        game.Wait(seconds: 0.5);
        Assert.Equal(70, node.Node.Y, 0);
        game.Wait(seconds: 1);
        Assert.Equal(70, node.Node.Y, 0);
        game.Wait(seconds: 0.5);
        Assert.Equal((50, 20f), (node.Node.X, MathF.Round(node.Node.Y)));

        node.Node.X = 200;
        // Makes the moved place the new rest position; the next frame then leaves X at 200 rather
        // than at the earlier 50.
        floater.ResetOriginalPosition();
        game.Frame();
        Assert.Equal(200, node.Node.X);
    }

    [Fact]
    public void TheRotatorTurnsByItsAnglesEveryFrame()
    {
        using var game = new TestGame();
        var rotator = new ObjectRotator { PreFrameAngles = new Vector3(0, 1, 2) };
        var shuffled = new ObjectRotator { PreFrameAngles = new Vector3(0, 0, 1), IsStartRandom = true };
        game.Show(rotator.OnNode("Wheel"), shuffled.OnNode("Other"));
        game.Frames(10);
        // Eleven steps are counted, the ten frames and one taken while the nodes were shown: 11 *
        // 2 = 22 for the angle and 11 * 1 = 11 for the tilt.
        Assert.Equal((22f, 11f), (rotator.Node.Angle, rotator.Node.Tilt.Y));
        // The same eleven steps of one degree are added to a random start, which moves a start
        // range of 0 to 359 up to 11 to 370.
        Assert.InRange(shuffled.Node.Angle, 11, 370);
    }

    [Fact]
    public void TheCircleMoversOrbitTheirCentres()
    {
        using var game = new TestGame();
        var centre = new Node("Centre").At(100, 0);
        var mover = new CircleMover { Origin = centre, Radius = 200, RotateSpeed = 1 };
        var normal = new CircleMoverNormal();
        var satellite = new Node("Satellite").With(normal).At(300, 0);
        game.Show(centre, mover.OnNode("Moon"), satellite);

        game.Wait(seconds: 1);
        // The angle in radians is the game clock times a RotateSpeed of 1, so the expected place
        // follows from the absolute time and not from when the mover was shown.
        var angle = (float)Clock.Time;
        Assert.Equal(100 + 200 * MathF.Cos(angle), mover.Node.X, 0);
        Assert.Equal(200 * MathF.Sin(angle), mover.Node.Y, 0);

        var done = 0;
        var middle = Screen.Size / 2;
        normal.Play(0.5f, new Vector3(middle, 0), () => done++);
        // Play takes the radius from where the node stands: the satellite is 300 to the right of
        // the given centre.
        Assert.Equal(300, normal.Radius, 1);
        game.Wait(seconds: 0.45);
        Assert.Equal(0, done);
        Assert.InRange(Vector2.Distance(satellite.WorldPosition, middle), 200, 320);
        game.Wait(seconds: 0.2);
        // The callback repeats once the 0.5 s are over, so a caller must expect more than one
        // call. Hiding the node is what stops it below.
        Assert.InRange(done, 2, 12);
        satellite.Active = false;
        var after = done;
        game.Frames(5);
        Assert.Equal(after, done);
    }

    [Fact]
    public void StarsTwinkleOneAfterAnotherAndReappearInsideTheirArea()
    {
        using var game = new TestGame();
        var stars = Enumerable.Range(0, 4).Select(i => Theme.Icon("ui/circle", 40).Tinted(Theme.Gold).At(i * 100 - 150, 0).Node).ToList();
        var area = new Node("Sky").Holding(stars).Sized(600, 300);
        var twinkle = new StarTwinkleEffect { Range = area, Stars = stars, ScaleTime = 0.5f };
        game.Show(area.With(twinkle));
        // Stars are shrunk to nothing on being shown, so none is visible before its turn.
        Assert.Equal(Vector2.Zero, stars[0].Scale);

        var (largest, places) = (new float[4], new HashSet<Vector2>[4]);
        for (var i = 0; i < 4; i++)
        {
            places[i] = [];
        }

        for (var frame = 0; frame < 300; frame++)
        {
            game.Frame();
            for (var i = 0; i < 4; i++)
            {
                largest[i] = MathF.Max(largest[i], stars[i].Scale.X);
                // A set keeps distinct positions, so two or more entries prove that a star has
                // moved at least once.
                places[i].Add(stars[i].Position);
            }

            if (frame == 40)
            {
                game.Snapshot("uikit-star-twinkle");
            }
        }

        Assert.All(largest, scale => Assert.True(scale > 0.99f));
        Assert.All(places, seen => Assert.True(seen.Count >= 2));
        // Half of the 600 x 300 area on each side of its centre.
        Assert.All(stars, star => Assert.True(MathF.Abs(star.X) <= 300 && MathF.Abs(star.Y) <= 150));
    }

    [Fact]
    public void AParticleSoundPlaysAfterItsDelay()
    {
        using var game = TestGame.AtHome();
        // Waits for silence first, because the checks below compare the complete list of playing
        // sounds.
        game.WaitUntil(() => Playing().Count == 0);
        var clip = AudioClipHelper.Instance._clipList.First(sound => sound is not null);
        var sound = new ParticlePlayAudio { Clip = clip, DelaySeconds = 0.3f };
        // Has no clip; playing it must neither fail nor add a sound to the list.
        var silent = new ParticlePlayAudio();
        game.Do(() => Scene.Add(new Node("Burst").With(sound).With(silent)));
        game.Frame();

        game.Do(() =>
        {
            sound.Play();
            silent.Play();
        });
        // 0.25 s lies just before the delay of 0.3 s, and the further 0.1 s just after it.
        game.Wait(seconds: 0.25);
        Assert.Empty(Playing());
        game.Wait(seconds: 0.1);
        Assert.Equal([clip!.Name], Playing());

        static List<string> Playing() =>
            [.. Scene.Root.GetAllBelow<SoundPoint>().Where(point => point.IsRunning && point.Source.IsPlaying).Select(point => point.Source.Clip!.Name)];
    }

    /// <summary>
    /// Idle is the state that plays when the animator is first shown. IsJumping switches between
    /// Jump and Idle, while Count and Speed are tied to no state. Each call returns a new animator,
    /// so tests with two of them share no state.
    /// </summary>
    private static Animator Animator() => new Animator()
        .Loop("Idle", 1, _ => { })
        .Once("Show", 0.3f, _ => { })
        .Loop("Jump", 0.5f, _ => { })
        .Parameter("IsJumping", whenSet: "Jump", whenCleared: "Idle")
        .Parameter("Count")
        .Parameter("Speed");
}
