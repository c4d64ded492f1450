namespace PebbleSort.Meta;

/// <summary>Answers which features are open, by the highest unlocked level; nothing of its own is saved.</summary>
public sealed class ActivitySystem : TalSystem
{
    public override void Init()
    {
    }

    public override void Destroy()
    {
    }

    public static List<UnlockActiveData> GetAllUnlockActive()
    {
        var level = App.Instance.LevelModel.MaxUnlockLevel.Value;
        return UnlockActiveConfig.Instance.All.FindAll(row => row.UnlockLevel <= level);
    }

    /// <summary>A feature without a row is never open.</summary>
    public static bool IsUnlockActive(ActivityEnum type) => GetAllUnlockActive().Exists(row => row.Id == (int)type);

    /// <summary>
    /// The feature that the level just passed has opened, if any; the first in table order. A feature opens when
    /// the highest unlocked level reaches its unlock level, so the win that raises it there announces it.
    /// </summary>
    public static UnlockActiveData? CheckNewFunction()
    {
        var level = App.Instance.LevelModel.MaxUnlockLevel.Value;
        return UnlockActiveConfig.Instance.All.Find(row => row.UnlockLevel == level);
    }
}
