/*
 * Tells the level chest track from the animal chest track.
 */
namespace PebbleSort.Meta;

public enum ChestType
{
    LevelChest = 0,
    AnimalChest = 1,
}
