namespace PebbleSort.Core;

/// <summary>The effects, by their place in <see cref="AudioClipHelper"/>'s list.</summary>
public enum AudioClipEnum
{
    /// <summary>The seaside: the looping ambience of the home and level scenes, and once as they start.</summary>
    Seagull = 0,
    Close = 1,
    ButtonTap = 2,
    Tips = 3,
    GetCoin = 4,
    BuyGoods = 5,
    ClickAward = 6,
    ShowDialog = 7,
    Victory = 8,
    Lose = 9,
    GetStars = 10,
    AnimalRotation = 11,
    UseTips = 12,
    PutDownAnimal = 13,
    PieceTogether = 14,
    CountDown = 15,
    CountDownOver = 16,
    UnlockAnimals = 17,
    Cheer = 18,
}
