namespace PebbleSort.Meta;

/// <summary>One row of the tutorial table: a step of one tutorial type.</summary>
public sealed class GuideUIData : IConfig
{
    public int Id;

    /// <summary>The tutorial type (group) that the step belongs to.</summary>
    public int Type;

    public int Index;

    /// <summary>The tag of the tip; empty for none, "-1" for a step that only shows the hand.</summary>
    public string Info = "";

    public int DialogY;
    public bool HideArrow;
    public int Gesture;

    /// <summary>The object that the hand points at instead of the target.</summary>
    public string GesturePath = "";

    /// <summary>The scene path of the target; empty for a step without one.</summary>
    public string Path = "";

    public int Shape;
    public int Event;

    /// <summary>The object that must be clicked, when it is not the target.</summary>
    public string EventPath = "";

    public int Role;
    public List<int> RolePos = [];

    public int ID => Id;

    public GuideData Parse() => new()
    {
        Type = Type,
        Index = Index,
        Info = Info is "" or GuideData.ArrowOnly ? Info : LocalizationManager.Instance.GetTextByTag(Info),
        InfoTag = Info is "" or GuideData.ArrowOnly ? "" : Info,
        DialogY = DialogY,
        HideArrow = HideArrow,
        Gesture = (EGuideGesture)Gesture,
        GesturePath = GesturePath,
        Path = Path,
        Shape = (EGuideShape)Shape,
        Event = (EEventGuideType)Event,
        EventPath = EventPath,
        Role = Role,
        RolePos = new Vector2(RolePos.ElementAtOrDefault(0), RolePos.ElementAtOrDefault(1)),
    };
}
