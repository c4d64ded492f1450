namespace PebbleSort.AnimalArt;

/// <summary>Every picture made from the drawings, by its path under content/art.</summary>
public static class ArtSet
{
    public const int Skins = 3;

    /// <summary>The new-animal panel shows its picture at this size.</summary>
    public const int NewAnimalSize = 400;

    public static IEnumerable<AnimalDrawing> Drawings(string folder) =>
        Directory.GetFiles(folder, "ID*.svg").Select(AnimalDrawing.Load).OrderBy(drawing => drawing.Id);

    /// <summary>Sprite names follow the animal's kind name: ID7_1, ID7_2, ID7_100 and, for skin s, ID7_s_1 and so on.</summary>
    public static SortedDictionary<string, string> Make(IEnumerable<AnimalDrawing> drawings, IReadOnlyDictionary<int, Mask> masks)
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var drawing in drawings)
        {
            var (id, mask) = (drawing.Id, masks[drawing.Id]);
            for (var skin = 0; skin < Skins; skin++)
            {
                var stem = skin == 0 ? $"ID{id}" : $"ID{id}_{skin}";
                files[$"animals/Animal_{id}/{stem}_1.svg"] = AnimalSvg.Piece(drawing, mask, skin, Frame.Idle);
                files[$"animals/Animal_{id}/{stem}_2.svg"] = AnimalSvg.Piece(drawing, mask, skin, Frame.Blink);
                files[$"animals/Animal_{id}/{stem}_100.svg"] = AnimalSvg.Piece(drawing, mask, skin, Frame.Held);
                files[$"animals/AnimalIcon_{skin}/{id}.svg"] = AnimalSvg.Icon(drawing, mask, skin);
            }

            files[$"animals/AnimalLockIcon/{id}.svg"] = AnimalSvg.LockedIcon(drawing, mask);
            files[$"animals/AnimalNew/ID{id}.svg"] = AnimalSvg.Icon(drawing, mask, 0, NewAnimalSize);
        }

        return files;
    }
}
