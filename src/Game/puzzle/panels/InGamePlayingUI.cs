/*
 * Shows a level's title, clock and hint count, and turns the two buttons into a pause or a hint.
 * The level drives it through SetLevel, SetTime and SetTimeActive, while panels dim it through
 * SetBackground. The hint count is not kept here: FillTips reads it from the currency model on
 * enabling, after a hint and whenever the model reports a change. Both buttons answer with a toast
 * when the game is not playing.
 */
namespace PebbleSort.Puzzle;

/// <summary>The head-up display of a level: title, clock, settings and the magic-stick hint.</summary>
public sealed partial class InGamePlayingUI : ElementUI<InGame>
{
    private const int RedFrom = 30;
    private const int CountDownFrom = 5;

    private SmartLocalizedText _levelTxt = null!;
    private Label _timeTxt = null!;
    private Button _btnSetting = null!;
    private Button _btnTips = null!;
    private Image _background = null!;
    private Label _numTxt = null!;
    private Node _numBg = null!;
    private Node _adBg = null!;

    public Button BtnTips => _btnTips;
    public Button BtnSetting => _btnSetting;
    public string TimeText => _timeTxt.Text;
    public Color TimeColor => _timeTxt.Color;
    public bool IsTimeShown => _timeTxt.Node.Active;
    public bool IsBackgroundShown => _background.Node.Active;

    private static AnimalSystem Animals => App.GetSystem<AnimalSystem>();

    public void SetLevel(int level)
    {
        // The daily challenge has no title, so its empty pill is not shown either.
        _levelTxt.Node.Parent!.Active = _context.IsMainLine;
        if (!_context.IsMainLine)
        {
            _levelTxt.SetPlainText("");
            return;
        }

        // Level -1 means the name comes from the loaded level group, or 0 when there is none; any
        // other level is its own name, so 12 gives Txt12.
        var name = level == -1 ? _context.CellMapModel.LevelGroupData?.LevelName ?? 0 : level;
        _levelTxt.SetLocalizedText($"Txt{name.Text()}");
    }

    public void FillTips()
    {
        _numBg.Active = true;
        _numTxt.Text = App.Instance.CurrencyModel.MagicStickNum.Text();
        _adBg.Active = false;
    }

    /// <summary>
    /// A plain switch, not a count: the last call wins, whichever panel made it.
    /// </summary>
    public void SetBackground(bool b) => _background.Node.Active = b;

    public void SetTimeActive(bool b) => _timeTxt.Node.Active = b;

    /// <summary>
    /// At 31 the clock is white; from 30 to 6 it is red and still; from 5 to 1 it also ticks and
    /// punches; at 0 it punches with the closing sound. Below 0 it reads as zero, red and punching,
    /// without a sound.
    /// </summary>
    public void SetTime(int s)
    {
        _timeTxt.Text = Util.GetTimeToMinute(Math.Max(0, s));
        // Ends the punch of the previous second and restores the scale, or a punch cut short would
        // leave the label the wrong size.
        _timeTxt.StopTweens();
        _timeTxt.Node.Scale = Vector2.One;
        if (s > RedFrom)
        {
            _timeTxt.Color = Color.White;
            return;
        }

        if (s is >= 1 and <= CountDownFrom)
        {
            PuzzleSounds.Play(AudioClipEnum.CountDown, 1, 0.5f);
        }
        else if (s == 0)
        {
            PuzzleSounds.Play(AudioClipEnum.CountDownOver, 1, 0.5f);
        }

        _timeTxt.Color = new Color(1, 0, 0);
        if (s <= CountDownFrom)
        {
            _timeTxt.PunchScale(new Vector2(1.3f, 1.3f), 0.8f, 1);
        }
    }

    public void ClickSetting()
    {
        // The pause panel would cover what a tutorial of the level points at.
        if (Animals.IsPlaying && !InGameGuideController.HoldsPause)
        {
            _context.Pause(true);
        }
        else
        {
            Toast("Txt367");
        }
    }

    /// <summary>
    /// The order of the checks matters: the purchase dialog opens only when the game is playing and
    /// CheckTips has passed, and a stick is spent only after all three checks.
    /// </summary>
    public void ClickTips()
    {
        var currency = App.Instance.CurrencyModel;
        if (!Animals.IsPlaying)
        {
            Toast("Txt367");
        }
        else if (!_context.CellMapModel.CheckTips())
        {
            Toast("Txt356");
        }
        else if (currency.MagicStickNum < GlobalDef.INGAME_MAGICSTICK)
        {
            _context.GetView<BuyMagicDialog>().ShowDialog();
        }
        else
        {
            currency.ConsumeMagicStick(GlobalDef.INGAME_MAGICSTICK, "");
            _context.CellMapModel.GetTips();
            FillTips();
        }
    }

    protected override void OnEnabled()
    {
        _btnSetting.Clicked += ClickSetting;
        _btnTips.Clicked += ClickTips;
        App.Instance.CurrencyModel.RegisterMagicStickChangeAction(OnMagicChanged);
        // The shade starts off at each enabling, and the count is read anew because changes made
        // while disabled were not heard.
        _background.Node.Active = false;
        FillTips();
    }

    protected override void OnDisabled()
    {
        _btnSetting.Clicked -= ClickSetting;
        _btnTips.Clicked -= ClickTips;
        App.Instance.CurrencyModel.UnregisterMagicStickChangeAction(OnMagicChanged);
    }

    private static void Toast(string tag) => FloatingWindow.Instance.Show(LocalizationManager.Instance.GetTextByTag(tag));

    private void OnMagicChanged(int before, int after) => FillTips();
}
