/*
 * Splits pieces by kind number: below 1000 is Animal, otherwise Obstacle.
 */
namespace PebbleSort.Puzzle;

public enum ShapeType
{
    Animal = 1,
    Obstacle = 2,
}
