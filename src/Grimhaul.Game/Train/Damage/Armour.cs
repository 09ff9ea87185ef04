using Grimhaul.Relics;
using Grimhaul.Relics.Mechanics;

namespace Grimhaul.Train.Damage;

/// <summary>How much of a hit reaches a carriage's hull, after its shields.</summary>
internal static class Armour
{
    /// <summary>Seconds for which a hit, or a revival, holds back the shields' regeneration.</summary>
    public const float ShieldDelay = 3;

    /// <summary>
    /// Retrofits stop up to 30 %, a Mark II 10 % more, and each buffer armour relic its share, up to its row's cap.
    /// </summary>
    public static float ArmourFactor(CarState state, int bufferArmour) =>
        (1 - Min(0.1f * state.retrofitArmor, 0.3f))
        * (state.markII ? 0.9f : 1)
        * (1 - Min(BufferArmour.Effect * bufferArmour, BufferArmour.Cap));

    /// <summary>The copies of buffer armour whose shares its cap still takes; a further copy adds nothing.</summary>
    /// <remarks>A hair is taken off, so that shares that add up to the cap exactly in decimals reach it in floats too.</remarks>
    public static int BufferArmourCopiesToCap => (int)MathF.Ceiling(BufferArmour.Cap / BufferArmour.Effect - 1e-4f);

    private static RelicDefinition BufferArmour => RelicCatalog.Relic(RelicId.BufferArmour);

    /// <summary>Lets the five shields take what they can, the one that regenerates last. Returns what they took.</summary>
    public static float AbsorbWithShields(CarState state, float damage, ProtectiveRelics relics, CarHitFx hitFx)
    {
        float held = state.TotalShield;
        float left = damage;
        state.shieldDelay = ShieldDelay;
        Drain(ref state.acquisitionShield);
        Drain(ref state.entryShield);
        Drain(ref state.fortressShield);
        Drain(ref state.repairShield);
        Drain(ref state.shield);
        float absorbed = damage - left;
        if (held > 0 && held - absorbed <= 0.01f)
            relics.ReactiveShieldBurst(state);
        if (absorbed > 0)
            hitFx.ShowShieldHit(state, broken: absorbed >= held - 0.001f);
        return absorbed;

        void Drain(ref float shield)
        {
            float taken = Min(shield, left);
            shield -= taken;
            left -= taken;
        }
    }
}
