using Grimhaul.Combat;
using Grimhaul.Train;
using static Grimhaul.Relics.RelicFactors;

namespace Grimhaul.Relics;

/// <summary>The relics that change hulls and shields by a carriage's place in the train, and what draws the horde.</summary>
internal static class RelicDefences
{
    // Shield caps, as shares of the maximum hull. No mode offers the station reserve, whose shield the entry shield is,
    // so only the shared row names its cap.
    private static float RepairShieldCap => RelicCatalog.Relic(RelicId.RepairSurplus).Cap;
    private static float EntryShieldCap => GrimhaulSharedCombat.SharedRelic(RelicId.GamblersDice).Cap;

    private static SceneObject? ArmouredTail(TrainCarriages carriages, int[] held) =>
        held.Of(RelicId.TailArmour) > 0 ? carriages.LastAttachedCar : null;

    /// <summary>Whether a relic makes the carriage draw zombies as a decoy does.</summary>
    /// <remarks>Asked of every carriage for every zombie, so the relics are checked before the carriage is looked up.</remarks>
    public static bool IsRelicLure(TrainCarriages carriages, int[] held, SceneObject? body)
    {
        bool bulwark = held.Of(RelicId.WreckBulwark) > 0;
        if (!bulwark && held.Of(RelicId.TailArmour) == 0)
            return false;
        SceneObject? tail = ArmouredTail(carriages, held);
        return (bulwark || body == tail)
            && body != carriages.Locomotive
            && carriages.StateOf(body) is { } state
            && (state.wrecked ? bulwark : body == tail);
    }

    /// <summary>What a repair pulse would restore beyond a sound hull becomes a capped shield. Call before the repair.</summary>
    public static void StoreRepairSurplus(TrainCarriages carriages, int[] held, float amount)
    {
        if (held.Of(RelicId.RepairSurplus) == 0)
            return;
        foreach (var state in carriages.States)
        {
            if (state.wrecked)
                continue;
            float overflow = Max(0, amount - Max(0, state.maxHealth - state.health));
            state.repairShield = Min(RepairShieldCap * state.maxHealth, state.repairShield + overflow);
        }
    }

    /// <summary>Call after every change of the train's make-up. A hull that is rescaled keeps its health fraction.</summary>
    public static void UpdateFormationRelics(TrainCarriages carriages, int[] held)
    {
        var tail = ArmouredTail(carriages, held);
        foreach (var state in carriages.States)
        {
            state.tailRelicBoosted = state.car == tail;
            float hull = state.tailRelicBoosted ? RelicCatalog.Relic(RelicId.TailArmour).Factor : 1;
            state.ScaleFormationHull(
                hull * RelicFactor(held, RelicId.GlassCannon, RelicCatalog.Relic(RelicId.GlassCannon).Effect)
            );
            state.repairShield = state.wrecked ? 0 : Min(state.repairShield, RepairShieldCap * state.maxHealth);
            state.entryShield = state.wrecked ? 0 : Min(state.entryShield, EntryShieldCap * state.maxHealth);
        }
    }
}
