using Grimhaul.DevTools.Balance;

namespace Grimhaul;

// The balance recorder, which every topic tells what happened; without an open recording it does nothing.
internal sealed partial class GrimhaulPrototype
{
    internal BalanceRecorder balanceRecorder => field ??= new(this);
}
