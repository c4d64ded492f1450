namespace PebbleSort.Meta;

/// <summary>The month of daily challenges, with the days won and missed, and the way into today's.</summary>
public sealed partial class DailyChallengeDialog : Dialog
{
    internal Node dateTran = null!;
    internal Button openBtn = null!;
    internal Label monthTxt = null!;

    /// <summary>Six rows of seven, so that every day of every month shows.</summary>
    public int dayCount { get; init; } = 42;

    public List<DailyChallengeDate>? dateList { get; private set; }

    public static void Open() => DialogManager.Instance.GetDialog<DailyChallengeDialog>()?.ShowDialog();

    /// <summary>
    /// The dates of the grid, whose rows start on Sunday: the days before the 1st back to the last Sunday, a whole
    /// week of them when the 1st is a Sunday, then the month and what follows.
    /// </summary>
    public static List<DateTime> GetDays(DateTime month, int count)
    {
        var first = new DateTime(month.Year, month.Month, 1);
        var w = (int)first.DayOfWeek;
        w = w == 0 ? 7 : w;
        return [.. Enumerable.Range(-w, count).Select(offset => first.AddDays(offset))];
    }

    /// <summary>Opens nothing until the daily challenge has been unlocked.</summary>
    public override void ShowDialog()
    {
        if (!ActivitySystem.IsUnlockActive(ActivityEnum.DailyChallenge))
        {
            return;
        }

        Activate(DefaultOrder);
        CreateDate();
        FillDate();
    }

    public void ClickOpen()
    {
        if (App.Instance.CurrencyModel.ManualValue.Value < GlobalDef.INGAME_MANUAL)
        {
            // The calendar stays open behind the energy offer.
            DialogManager.Instance.GetDialog<BuyManualDialog>()?.ShowDialog(true);
            return;
        }

        CloseDialog();
        App.Instance.EnterGame(CopiesType.DailyChallenge);
    }

    protected override void OnEnabled() => openBtn.Clicked += ClickOpen;

    protected override void OnDisabled() => openBtn.Clicked -= ClickOpen;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (dateList is { } cells)
        {
            for (var i = cells.Count - 1; i >= 0; i--)
            {
                cells[i].Node.Destroy();
            }
        }

        dateList = null;
    }

    private void CreateDate()
    {
        if (dateList is not null)
        {
            return;
        }

        dateList = [];
        for (var i = 0; i < dayCount; i++)
        {
            var cell = Templates.Build(DailyChallengeDate.TemplatePath)!;
            cell.Name = $"Date_{i.Text()}";
            cell.Scale = Vector2.One;
            dateTran.Add(cell);
            dateList.Add(cell.Get<DailyChallengeDate>()!);
        }
    }

    private void FillDate()
    {
        var today = ServerTimeManager.Instance.CurrentDateTime;
        var passed = Util.GetPersistenceSplit(App.Instance.LevelModel.DailyChallenge);
        var firstDay = DataFormater.ConvertTimeStampToDateTime(App.Instance.Model.FirstStartGameTimestamp).Date;
        var days = GetDays(today, dayCount);
        monthTxt.Text = today.ToString("yyyy.MM", System.Globalization.CultureInfo.InvariantCulture);
        for (var i = 0; i < dateList!.Count; i++)
        {
            var date = days[i];
            var inMonth = date.Year == today.Year && date.Month == today.Month;
            if (inMonth)
            {
                dateList[i].SetDate(date.Day, today.Day, passed.Contains(date.Day.Text()), date.Date >= firstDay);
            }

            dateList[i].IsShow(inMonth);
        }
    }
}
