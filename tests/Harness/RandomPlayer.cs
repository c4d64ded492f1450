using PebbleSort.StandIns;

namespace PebbleSort.Harness;

/// <summary>
/// A player who does anything at all, from a seed: taps anywhere and on buttons, drags pieces and the screen,
/// waits, leaves the game minimised, moves the device clock and quits, while the outside services fail now and
/// then. It also does what people do and a tidy player would not: closes a dialog as it opens, presses a button
/// that is moving, plays with no energy left and, on odd seeds, spends every coin and stick between lessons, so
/// that each lesson of the tutorial finds it with none. After every input it checks what must always hold and
/// records what does not.
/// </summary>
public sealed partial class RandomPlayer : IDisposable
{
    // A screen that shows nothing to press for this long, with no fade or load under way, cannot be left.
    private const double StuckSeconds = 20;

    private readonly Random _chance;
    private readonly TestGame _game;
    private readonly List<Button> _buttons = [];
    private readonly List<Node> _hits = [];
    private StandInGameServer? _server;
    private int _passed;
    private int _lessonType;

    // Where a player starts, by seed: a new player, or one who is about to meet a lesson of the home screen
    // (the coin shop, the magic stick, the team), which a new player reaches only after winning some levels.
    private static readonly (int Level, int Group)[] Starts = [(1, 0), (4, 3), (5, 4), (7, 5)];

    /// <param name="saved">Runs before the first start in place of the seed's own start: the place to store the progress of an earlier run.</param>
    public RandomPlayer(int seed, Action? saved = null)
    {
        _chance = new Random(seed);
        IsPoor = seed % 2 != 0;
        (StartLevel, var group) = Starts[seed / 2 % Starts.Length];
        saved ??= () =>
        {
            if (StartLevel > 1)
            {
                TestGame.Save("AppLevelModel_MaxUnlockLevel", StartLevel);
                TestGame.Save("AppLevelModel_MaxPassLevel", StartLevel);
                TestGame.Save("AppLevelModel_LevelChest", $"{StartLevel - 1}|0");
                TestGame.Save("AppLevelModel_GuideGroup", group);
                if (IsPoor)
                {
                    // Spent, like every coin before, so that the first lesson too finds none.
                    TestGame.Save("AppCurrencyModel_Coin", 0);
                    TestGame.Save("AppCurrencyModel_MagicStick", 0);
                }
            }
        };
        _game = new TestGame(_ => Prepare());
        _game.Allow("Request timeout");

        // What the game logs when the server it was made to fail does not answer.
        _game.Allow("NetWork error");
        _game.Allow("OnPurchaseFailed");
        _game.Allow("PostFirebaseUserToken error");
        saved?.Invoke();
        _game.BootToHome();
        _passed = App.Instance.LevelModel.MaxPassLevel.Value;
    }

    public List<string> Findings { get; } = [];
    public int Inputs { get; private set; }
    public int Restarts { get; private set; }
    public int LevelsWon { get; private set; }
    public Dictionary<string, int> Screens { get; } = [];

    /// <summary>How often each of the inputs that people make and tidy players do not was made.</summary>
    public Dictionary<string, int> Habits { get; } = [];

    /// <summary>Spends every coin and magic stick as soon as no lesson is running, until the tutorial is done.</summary>
    public bool IsPoor { get; }

    /// <summary>The highest level open at the start.</summary>
    public int StartLevel { get; }

    /// <summary>The game as the player has it, for a test that sets a scene up.</summary>
    public TestGame Game => _game;

    /// <summary>Plays a number of inputs; stops early once something has gone wrong.</summary>
    public void Play(int inputs, int stopAfterFindings = 1)
    {
        for (var i = 0; i < inputs && Findings.Count < stopAfterFindings; i++)
        {
            Inputs++;
            var what = "";
            try
            {
                what = Act();
                Check(what);
                NoteLessonStart();
                SpendBetweenLessons();
            }
            catch (Exception error) when (error is InvalidOperationException or TimeoutException or NullReferenceException
                                              or ArgumentException or IndexOutOfRangeException or KeyNotFoundException)
            {
                Findings.Add($"input {Inputs} ({what}): {error.GetType().Name}: {error.Message}");
                Recover();
            }
        }
    }

    public void Dispose() => _game.Dispose();

    private string Act()
    {
        var roll = _chance.NextDouble();
        switch (roll)
        {
            case < 0.25:
                return TapAButton();
            case < 0.29:
                return TapAndCloseAtOnce();
            case < 0.32:
                return PressAMovingButton();
            case < 0.45:
                var at = RandomPoint();
                _game.Tap(at);
                return $"tap at {at}";
            case < 0.65:
                return Drag();
            case < 0.82:
                var seconds = _chance.NextDouble() * 3;
                _game.Wait(seconds);
                return $"wait {seconds:0.0} s";
            case < 0.86:
                var away = TimeSpan.FromMinutes(_chance.Next(1, 60 * 30));
                _game.Minimise(away);
                return $"minimise for {away}";
            case < 0.89:
                // Forward mostly, and sometimes back, as a player who sets the device's clock.
                var jump = TimeSpan.FromHours(_chance.Next(-3, 30));
                _game.Machine.UtcNow += jump;
                _game.Frame();
                return $"clock moved {jump}";
            case < 0.895:
                return Restart();
            case < 0.905:
                return PlayWithNoEnergy();
            default:
                return Fail();
        }
    }

    private string TapAButton()
    {
        _buttons.Clear();
        _buttons.AddRange(Touchable());
        if (_buttons.Count == 0)
        {
            _game.Frame();
            return "nothing to press";
        }

        var button = _buttons[_chance.Next(_buttons.Count)];
        var name = button.Node.Path;
        _game.Tap(HeadlessRun.ScreenPoint(button));
        return $"tap {name}";
    }

    /// <summary>
    /// Taps a button and, when a close button comes up within half a second, presses it 0.1 to 0.6 s after it
    /// came, wherever it is just then: the player who opened something by mistake.
    /// </summary>
    private string TapAndCloseAtOnce()
    {
        var before = CloseButtons().ToHashSet();
        var what = TapAButton();
        Button? close = null;
        for (var waited = 0.0; close is null && waited < 0.5; waited += HeadlessRun.FrameTime)
        {
            close = CloseButtons().FirstOrDefault(button => !before.Contains(button));
            if (close is null)
            {
                _game.Frame();
            }
        }

        if (close is null)
        {
            return what;
        }

        var after = 0.1 + (_chance.NextDouble() * 0.5);
        _game.Wait(after);
        Count("closed as it opened");
        var name = close.Node.Path;
        _game.Tap(HeadlessRun.ScreenPoint(close));
        return $"{what}, then {name} {after:0.00} s after it came";
    }

    private static IEnumerable<Button> CloseButtons() =>
        Scene.Root.GetAllBelow<Button>().Where(button => button.IsRunning && button.Node.Name.StartsWith("BtnClose", StringComparison.Ordinal));

    /// <summary>Presses a button that is moving where it is drawn, holds on a few frames while it moves on, and lets go.</summary>
    private string PressAMovingButton()
    {
        var places = Scene.Root.GetAllBelow<Button>().Where(button => button.IsRunning && button.Interactable)
            .Select(button => (Button: button, At: HeadlessRun.ScreenPoint(button))).ToList();
        _game.Frame();
        var moving = places.Where(place => place.Button.IsRunning && Vector2.Distance(place.At, HeadlessRun.ScreenPoint(place.Button)) > 0.5f)
            .Select(place => place.Button).Where(OnScreen).ToList();
        if (moving.Count == 0)
        {
            return "no button moves";
        }

        var button = moving[_chance.Next(moving.Count)];
        var at = HeadlessRun.ScreenPoint(button);
        var held = _chance.Next(0, 10);
        Count("pressed a moving button");
        _game.Press(at);
        _game.Frames(held);
        _game.Release();
        return $"press {button.Node.Path} at {at} as it moves, for {held + 1} frames";
    }

    /// <summary>Uses the energy up, as five lost levels would, and presses Play when it is there to press.</summary>
    private string PlayWithNoEnergy()
    {
        var currency = App.Instance.CurrencyModel;
        _game.Do(() =>
        {
            currency.ConsumeManual(Math.Max(0, currency.ManualValue.Value));
            App.GetSystem<ManualValueSystem>().InfiniteManualSecondTime.Value = 0;
        });
        Count("played with no energy");
        if (Touchable().FirstOrDefault(button => button.Node.Name == "BtnPlay") is { } play)
        {
            _game.Tap(HeadlessRun.ScreenPoint(play));
            return "no energy left, tap Play";
        }

        _game.Frame();
        return "no energy left";
    }

    /// <summary>A poor player spends whatever comes in, but only between lessons, as the tutorial's shade allows nothing else.</summary>
    private void SpendBetweenLessons()
    {
        var currency = App.Instance.CurrencyModel;
        var guide = GuideManager.IsInited ? GuideManager.Instance : null;
        if (!IsPoor || App.Instance.LevelModel.GuideGroup.Value >= 6 || guide is null || guide.IsTutorialRunning
            || (currency.CoinNum == 0 && currency.MagicStickNum == 0))
        {
            return;
        }

        _game.Do(() =>
        {
            // Not the debug reason, which would leave the server's copy of the purse as it was.
            currency.ConsumeCoin(currency.CoinNum, "Spent", StaticModule.ItemType.Buy);
            currency.ConsumeMagicStick(currency.MagicStickNum, "Spent");
        });
    }

    /// <summary>Counts a lesson that begins while the purse is empty.</summary>
    private void NoteLessonStart()
    {
        var type = GuideManager.IsInited && GuideManager.Instance.IsTutorialRunning ? GuideManager.Instance.GetGuideType() : 0;
        var currency = App.Instance.CurrencyModel;
        if (type != 0 && type != _lessonType && currency.CoinNum == 0 && currency.MagicStickNum == 0)
        {
            Count($"reached lesson {type} with no coins and no sticks");
        }

        _lessonType = type;
    }

    private void Count(string habit) => Habits[habit] = Habits.GetValueOrDefault(habit) + 1;

    private static bool OnScreen(Button button) =>
        HeadlessRun.ScreenPoint(button) is { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height };

    private string Drag()
    {
        var inLevel = SceneElementManager.Instance.Resolve<InGame>() is { } level && level.CellMapModel.LevelShapeItemList.Count > 0;
        var pieces = inLevel ? TestGame.Board.LevelShapeItemList : null;
        if (pieces is not null && _chance.NextDouble() < 0.6 && Solve(pieces[_chance.Next(pieces.Count)]) is { } move)
        {
            return move;
        }

        Vector2 from;
        if (pieces is not null && _chance.NextDouble() < 0.8)
        {
            var piece = pieces[_chance.Next(pieces.Count)];
            from = Camera.Main!.WorldToScreen(piece.Node.WorldPosition);
        }
        else
        {
            from = RandomPoint();
        }

        var to = RandomPoint();
        _game.Drag(from, to, _chance.Next(1, 12));
        return $"drag {from} to {to}";
    }

    /// <summary>A move that a player who knows the answer would make, so that the levels get won now and then.</summary>
    private string? Solve(InGameLevelShapeItem piece)
    {
        var data = piece.Data;
        if (data is null || data.CellPos == data.RecoveryCellPos || !TestGame.IsPlaying)
        {
            return null;
        }

        try
        {
            for (var taps = 0; data.Angle != data.RecoveryAngle && taps < 4; taps++)
            {
                _game.TapPiece(piece);
            }

            _game.DragPieceToCell(piece, data.RecoveryCellPos);
            return $"place {data.ID} on {data.RecoveryCellPos}";
        }
        catch (InvalidOperationException error) when (error.Message.Contains("can be touched", StringComparison.Ordinal))
        {
            // Something lies over the piece just now.
            return null;
        }
    }

    private string Restart()
    {
        var (coins, sticks, passed) = Purse();
        var away = TimeSpan.FromMinutes(_chance.Next(0, 600));
        _game.Reboot(away);
        Restarts++;
        ForgetScreen();
        if (Purse() != (coins, sticks, passed))
        {
            Findings.Add($"input {Inputs}: a restart changed coins, sticks or levels from {(coins, sticks, passed)} to {Purse()}");
        }

        return $"restart after {away}";
    }

    private string Fail()
    {
        var ads = Platform.Get<IAdMediation>() as LocalAdMediation;
        var store = Platform.Get<IStoreService>() as LocalStore;
        var broken = _chance.NextDouble() < 0.5;
        switch (_chance.Next(4))
        {
            case 0 when ads is not null:
                ads.FailLoads = broken;
                return $"adverts {(broken ? "fail to load" : "load")}";
            case 1 when ads is not null:
                ads.FailDisplay = broken;
                return $"adverts {(broken ? "fail to show" : "show")}";
            case 2 when store is not null:
                store.FailPurchase = broken ? PurchaseFailureReason.PaymentDeclined : null;
                return $"purchases {(broken ? "are declined" : "go through")}";
            default:
                _server?.IsDown = broken;
                _game.Machine.IsOnline = !broken;
                return $"the network is {(broken ? "down" : "up")}";
        }
    }

    private void Prepare()
    {
        // Claims the server's address after the stand-ins, so that it can be made to fail.
        _server = new StandInGameServer(Platform.DataFolder);
        Web.Route(Configs.StandInApiHost, _server);
    }

    private void Check(string what)
    {
        var currency = App.Instance.CurrencyModel;
        if (currency.CoinNum < 0 || currency.MagicStickNum < 0)
        {
            Findings.Add($"input {Inputs} ({what}): {currency.CoinNum} coins, {currency.MagicStickNum} sticks");
        }

        var screen = Scene.Name + string.Concat(DialogManager.ListActiveDialog.Select(dialog => "+" + dialog.GetDialogName()));
        Screens[screen] = Screens.GetValueOrDefault(screen) + 1;
        var passed = App.Instance.LevelModel.MaxPassLevel.Value;
        LevelsWon += Math.Max(0, passed - _passed);
        _passed = passed;

        if (!CanGoOn())
        {
            // A fade, a load or a panel on its way in shows nothing to press for a moment.
            for (var waited = 0.0; !CanGoOn(); waited += 0.5)
            {
                if (waited > StuckSeconds)
                {
                    Findings.Add($"input {Inputs} ({what}): nothing can be pressed on {screen} for {StuckSeconds} s");
                    Recover();
                    return;
                }

                _game.Wait(0.5);
            }
        }

        CheckForTrap(what, screen);
    }

    // A button to press, or a piece to move: the tutorial offers nothing else.
    private bool CanGoOn() => Touchable().Any() || (TestGame.IsPlaying && TestGame.Board.LevelShapeItemList.Any(CanTouch));

    private static bool CanTouch(InGameLevelShapeItem piece)
    {
        try
        {
            _ = TestGame.SquarePoint(piece);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Buttons that a tap in their middle would reach.</summary>
    private IEnumerable<Button> Touchable()
    {
        foreach (var button in Scene.Root.GetAllBelow<Button>())
        {
            if (!button.IsRunning || !button.Interactable)
            {
                continue;
            }

            var point = HeadlessRun.ScreenPoint(button);
            if (point.X is < 0 or > Screen.Width || point.Y is < 0 or > Screen.Height)
            {
                continue;
            }

            Raycast.All(point, _hits);
            if (_hits.Count > 0 && _hits[0].IsOrIsBelow(button.Node))
            {
                yield return button;
            }
        }
    }

    private Vector2 RandomPoint() =>
        new((float)_chance.NextDouble() * Screen.Width, (float)_chance.NextDouble() * Screen.Height);

    private (int Coins, int Sticks, int Passed) Purse() =>
        (App.Instance.CurrencyModel.CoinNum, App.Instance.CurrencyModel.MagicStickNum, App.Instance.LevelModel.MaxPassLevel.Value);

    /// <summary>After a finding, starts again so that the round can go on.</summary>
    private void Recover()
    {
        ForgetScreen();
        try
        {
            _game.Reboot();
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException)
        {
            Findings.Add($"input {Inputs}: the game could not start again: {error.Message.Split('\n')[0]}");
        }
    }
}
