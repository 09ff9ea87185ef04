namespace Grimhaul.Train.Damage;

/// <summary>How much of a hit reaches a carriage's hull, after its shields.</summary>
internal static class Armour
{
    /// <summary>Seconds for which a hit, or a revival, holds back the shields' regeneration.</summary>
    public const float ShieldDelay = 3;

    /// <summary>Retrofits stop up to 30 %, a Mark II 10 % more, and each buffer armour relic 8 %, up to 48 %.</summary>
    public static float ArmourFactor(CarState state, int bufferArmour) =>
        (1 - Min(0.1f * state.retrofitArmor, 0.3f))
        * (state.markII ? 0.9f : 1)
        * (1 - Min(0.08f * bufferArmour, 0.48f));
}
