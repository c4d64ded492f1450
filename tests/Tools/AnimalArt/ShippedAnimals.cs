using System.Text.Json;
using PebbleSort.AnimalArt;

namespace PebbleSort.Tools.Tests;

/// <summary>The ids of the animals in the shipped animal table, from the smallest.</summary>
public static class ShippedAnimals
{
    public static IReadOnlyList<int> Ids { get; } = Read();

    public static TheoryData<int> Each => [.. Ids];

    private static List<int> Read()
    {
        using var table = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(Repository.Root, "content/tables/AnimalDataInstance.json")));
        return [.. table.RootElement.EnumerateArray().Select(static row => row.GetProperty("animalId").GetInt32()).Order()];
    }
}
