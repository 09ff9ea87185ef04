using Grimhaul.DevTools.Balance;

namespace Grimhaul;

// What the run tells the balance recorder. Without an open recording each of these does nothing.
internal sealed partial class GrimhaulPrototype
{
    internal BalanceRecorder balanceRecorder => field ??= new(this);

    internal void RecordBalance(string eventName, string detail) =>
        balanceRecorder.Recording?.Record(eventName, detail);

    internal void UpdateBalanceRecording() => balanceRecorder.Recording?.Watch();

    internal void QueueBalanceSpawn(Enemy enemy) => balanceRecorder.Recording?.QueueSpawn(enemy);

    internal void RecordBalanceEnemyDamage(Enemy enemy, float amount, bool playerOwned) =>
        balanceRecorder.Recording?.RecordEnemyDamage(enemy, amount, playerOwned);

    internal void RecordBalanceShopOffers(string reason) => balanceRecorder.Recording?.Ledger.RecordShopOffers(reason);

    internal void RecordBalancePurchase(string operation, int type, string name, int cost, int? coinsAfter = null) =>
        balanceRecorder.Recording?.Ledger.RecordPurchase(operation, type, name, cost, coinsAfter ?? storedCoins);

    internal void ReachBalanceBuilding(string id, string kind) =>
        balanceRecorder.Recording?.Ledger.ReachBuilding(id, kind);

    internal void RecordBalanceSpending(int cost) => balanceRecorder.Recording?.Totals.coinsSpent += cost;

    /// <summary>Called before the hull is lowered, so the hit destroys the body when it takes all its health.</summary>
    private void CountBalanceHit(CarState state, float incoming, float shieldDamage, float hullDamage)
    {
        if (balanceRecorder.Recording?.Totals is not { } totals)
            return;
        totals.incoming += incoming;
        totals.shieldDamage += shieldDamage;
        totals.hullDamage += hullDamage;
        if (hullDamage <= 0 || hullDamage < state.health)
            return;
        if (state.car == carriages.Locomotive)
            totals.destroyedEngines++;
        else
            totals.destroyedCars++;
    }

    /// <summary>Notes a developer action, which also disqualifies an endless run from the record.</summary>
    internal void MarkBalanceTest(string action)
    {
        run.endlessAssisted |= endlessMode && started && !run.ended;
        balanceRecorder.MarkTest(action);
    }
}
