/*
 * The states SigninDataBase.GetState gives a day, which decide its tile's look.
 */
namespace PebbleSort.Meta;

public enum SignProgressState
{
    Lock = 0,
    UnclaimedButUnlock = 1,
    Claimed = 2,
}
