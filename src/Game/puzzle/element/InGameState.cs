/*
 * Names the phases of a level; all but Null have a matching state class.
 */
namespace PebbleSort.Puzzle;

public enum InGameState
{
    Null = 0,
    Standby = 1,
    Playing = 2,
    Pause = 3,
    Win = 4,
    Failed = 5,
}
