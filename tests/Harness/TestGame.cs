using PebbleSort.StandIns;

namespace PebbleSort.Harness;

/// <summary>The whole game without a window, behind its stand-ins. Nothing in it leaves the machine.</summary>
public sealed partial class TestGame : HeadlessRun
{
    private readonly Action<TestGame>? _prepare;

    /// <summary>A run that has not booted yet.</summary>
    /// <param name="prepare">Runs before every boot: the place to replace a service or to preset a setting.</param>
    public TestGame(Action<TestGame>? prepare = null, HeadlessMachine? machine = null) : base(machine) => _prepare = prepare;

    /// <summary>A first-time player on the home screen.</summary>
    public static TestGame NewPlayer(Action<TestGame>? prepare = null) => new TestGame(prepare).BootToHome();

    /// <summary>A player who is past the tutorial, on the home screen with a level to play next.</summary>
    public static TestGame AtHome(int level = 1, Action<TestGame>? prepare = null)
    {
        var game = new TestGame(prepare);
        Save("AppLevelModel_MaxUnlockLevel", level);
        Save("AppLevelModel_MaxPassLevel", level);
        Save("AppLevelModel_LevelChest", $"{level - 1}|0");
        Save("AppLevelModel_GuideGroup", 6);
        return game.BootToHome();
    }

    /// <summary>Stores a saved value, as an earlier run would have.</summary>
    public static void Save<T>(string key, T value) => _ = new PersistenceData<T>(key, value, useStored: false);

    /// <summary>The shown node at a path, such as "Home/BtnPlay".</summary>
    public static Node Find(string path) => Scene.Find(path) ?? throw new InvalidOperationException($"Nothing is shown at {path}.");

    /// <summary>The one shown node of a name below something.</summary>
    public static Node Find(IHasNode below, string name) =>
        below.Node.Subtree().SingleOrDefault(node => node.Name == name)
        ?? throw new InvalidOperationException($"{below.Node.Path} shows no {name}.");

    public static T Dialog<T>() where T : Dialog => DialogManager.Instance.GetDialog<T>()!;

    /// <summary>The texts that are shown below something, with ordinary spaces.</summary>
    public static List<string> Texts(IHasNode below) =>
        [.. below.Node.GetAllBelow<Label>().Select(label => label.Text.Replace('\u00a0', ' ')).Where(text => text.Length > 0)];

    public void Boot() => Do(() =>
    {
        Settings.Preset(nameof(DaytimeSetting), nameof(DaytimeSetting.Host), "");
        LocalServices.Install();
        _prepare?.Invoke(this);
        GameStart.Boot();
    });

    public TestGame BootToHome()
    {
        Boot();
        WaitForScene(SceneManager.HomeScene);
        return this;
    }

    /// <summary>Waits until a scene is loaded and has faded in.</summary>
    public void WaitForScene(string name) => WaitUntil(() => Scene.Name == name && !TransitionManager.Instance.IsFading);

    /// <summary>Quits, stays away, and starts again as far as the home screen.</summary>
    public override void Restart(TimeSpan away = default)
    {
        base.Restart(away);
        BootToHome();
    }

    /// <summary>Opens a dialog the usual way and lets it pop in.</summary>
    public T Open<T>() where T : Dialog
    {
        Do(() => Dialog<T>().ShowDialog());
        Wait(0.4);
        return Dialog<T>();
    }

    /// <summary>
    /// Goes through every language and throws if a shown text is unset, lacks a glyph or does not fit its box.
    /// With the variable ZAVU_PICTURES set to a folder, it also saves a picture in each language there.
    /// </summary>
    public void Inspect(string pictureName)
    {
        var texts = LocalizationManager.Instance;
        var before = texts.Model.CurrentLanguageCode;
        foreach (var code in LocalizationConfig.Instance.LanguageList.Select(language => language.LangaugeCode))
        {
            Do(() => texts.SetLanguage(code));
            LayoutQueue.Flush();
            if (Environment.GetEnvironmentVariable("ZAVU_PICTURES") is { Length: > 0 } folder)
            {
                SavePicture(Path.Combine(folder, $"{pictureName}-{code}.png"));
            }

            if (Scene.Root.GetAllBelow<Label>().Select(FaultOf).OfType<string>().ToList() is [_, ..] faults)
            {
                throw new InvalidOperationException($"{pictureName} in \"{code}\":\n{string.Join('\n', faults)}");
            }
        }

        Do(() => texts.SetLanguage(before));
    }

    private static string? FaultOf(Label label)
    {
        var fault = !label.IsRunning || label.Text.Length == 0 ? null
            : label.Text.Replace('\u00a0', ' ').Contains(LocalizationModel.UnsetText, StringComparison.Ordinal) ? "has an unset tag"
            : label.Text.EnumerateRunes().Any(rune => rune.Value != '\n' && !label.Font.CanDraw(rune.Value)) ? "lacks a glyph"
            : !label.Fits ? "does not fit"
            : null;
        return fault is null ? null : $"{label.Node.Path} {fault}: {label.Text}";
    }
}
