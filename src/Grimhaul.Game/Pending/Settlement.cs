/*
 * Starts each run's ledger afresh and holds the settlement's opening time.
 */
namespace Grimhaul;

// The settlement.
internal sealed partial class GrimhaulPrototype
{
    internal float settlementOpenedAt;

    internal void ResetRunLedger()
    {
        // Assigned before the mission reset, so that call already sees the new id.
        researchRunId = Dice.NewId();
        ResetMissionRun();
    }

    internal void BeginSettlement() { }

    internal void DrawSettlement() { }
}
