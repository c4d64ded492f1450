namespace PebbleSort.Puzzle;

/// <summary>A cell near a point, as a place where a dropped piece may snap.</summary>
public sealed record CellDistanceData(float Dis, string ID, Vector3 Pos);
