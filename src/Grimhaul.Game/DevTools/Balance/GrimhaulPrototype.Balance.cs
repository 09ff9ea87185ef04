using Grimhaul.DevTools.Balance;

namespace Grimhaul;

// The balance recorder, which every topic tells what happened; without an open recording it does nothing.
internal sealed partial class GrimhaulPrototype
{
    internal BalanceRecorder balanceRecorder => field ??= new(this);

    /// <summary>Notes a developer action, which also disqualifies an endless run from the record.</summary>
    internal void MarkBalanceTest(string action)
    {
        run.endlessAssisted |= endlessMode && started && !run.ended;
        balanceRecorder.MarkTest(action);
    }
}
