/*
 * Names a unit's stages; a new unit starts at Standby, the zero value.
 */
namespace Tallow.GameWorker;

public enum UnitState
{
    Standby = 0,
    Active = 1,
    Pass = 2,
    Remove = 3,
}
