using Grimhaul.DevTools;
using Grimhaul.DevTools.Balance;
using Grimhaul.Progression;

namespace Grimhaul;

// Where the developer tools join the frame. None of them does anything unless the build's switch is on, and the balance
// recorder, which every topic tells what happened, nothing without an open recording.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>The weapon range or the carriage preview is using the battle code, so nothing counts as play.</summary>
    internal bool rangeActive;

    internal TestActions testActions => field ??= new(this);
    internal TestPanel testPanel => field ??= new(this);
    internal WeaponTestRange weaponRange => field ??= new(this);
    internal PromoSiege promo => field ??= new(this);
    internal BalanceRecorder balanceRecorder => field ??= new(this);
}
