/*
 * Keys the fetched rankings and their completion flags by kind.
 */
namespace PebbleSort.Meta;

public enum RankInfoType
{
    Null = 0,
    Total = 1,
}
