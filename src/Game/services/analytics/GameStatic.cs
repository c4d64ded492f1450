namespace PebbleSort.Services;

/// <summary>The play counters of the installation, which several reports are built on.</summary>
public sealed class GameStatic
{
    public GameStatic() => GameStaticSaver.Read(this);

    public PersistenceData<bool> HaveSecondDayLogin { get; } = new("GameStatic_HaveSecondDayLogin", false);

    /// <summary>Adverts watched over the installation.</summary>
    public PersistenceData<int> SumWatchAD { get; } = new("GameStatic_SumWatchAD", 0);

    /// <summary>Levels entered over the installation.</summary>
    public PersistenceData<int> PlayTime { get; } = new("GameStatic_PlayTime", 0);

    public int PassLevelNum { get; set; }

    /// <summary>A stamp of the device clock; -1 until the first login.</summary>
    public int FirstLoginTime { get; set; } = -1;

    public void PlusPlayTime() => PlayTime.Value++;

    public bool IsFirstPlayTime() => PlayTime.Value == 0;

    public bool IsFirstLoginTimeUnset() => FirstLoginTime == -1;

    public void SetFirstLoginTime(int timestamp)
    {
        FirstLoginTime = timestamp;
        GameStaticSaver.Save(this);
    }

    public bool IsSecondDay() => (Clock.Now - DataFormater.ConvertTimeStampToDateTime(FirstLoginTime).Date).TotalDays > 1;

    public void WatchADPlus()
    {
        switch (++SumWatchAD.Value)
        {
            case 1:
                StaticModule.WatchAd1();
                break;
            case 5:
                StaticModule.WatchAd5();
                break;
            case 10:
                StaticModule.WatchAd10();
                break;
            case 20:
                StaticModule.WatchAd20();
                break;
        }
    }
}
