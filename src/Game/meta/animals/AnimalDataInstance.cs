namespace PebbleSort.Meta;

/// <summary>The animals of the collection, in the order in which its page shows them.</summary>
public sealed class AnimalDataInstance : ScriptableConfigGroup<AnimalDataBase, AnimalDataInstance>;

public sealed class AnimalDataBase : IConfig
{
    public int animalId { get; init; }

    /// <summary>The name is the tag "Txt" followed by this number.</summary>
    public int nameId { get; init; }

    public int ID => animalId;

    /// <summary>An animal is collected once it has come into a level.</summary>
    public bool IsHaveThisAnimal() => Util.HasPersistenceSplit(App.Instance.LevelModel.NewAnimal, $"ID{animalId.Text()}");
}
