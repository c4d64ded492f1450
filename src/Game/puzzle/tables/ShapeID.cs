namespace PebbleSort.Puzzle;

/// <summary>
/// The kinds of animal, and the obstacle. The name ("ID5") keys sprites and the saved list of animals met;
/// the number plus 100 keys the animal's name tag.
/// </summary>
public enum ShapeID
{
    ID1 = 1,
    ID2 = 2,
    ID3 = 3,
    ID4 = 4,
    ID5 = 5,
    ID6 = 6,
    ID7 = 7,
    ID8 = 8,
    ID9 = 9,
    ID10 = 10,
    ID11 = 11,
    ID12 = 12,
    ID13 = 13,
    ID14 = 14,
    ID15 = 15,
    ID16 = 16,
    ID17 = 17,
    ID18 = 18,
    ID19 = 19,
    ID20 = 20,
    ID21 = 21,
    ID22 = 22,
    ID23 = 23,
    ID24 = 24,
    ID25 = 25,
    ID26 = 26,
    ID27 = 27,
    ID28 = 28,
    ID29 = 29,
    ID30 = 30,
    ID1000 = 1000,
}
