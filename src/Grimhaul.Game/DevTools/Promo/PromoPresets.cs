/*
 * Lists the trains that the promo siege can be started with, each tied to a digit key.
 */
using Grimhaul.Train;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.DevTools;

/// <summary>A themed train for footage, and the key that starts the siege with it.</summary>
internal sealed record PromoPreset(Key Key, string Name, CarriageType[] Carriages);

/// <summary>
/// PromoSiege reads this table in two ways: it scans the keys for a direct choice, and F11 steps
/// through the positions in turn, wrapping at the end.
/// </summary>
internal static class PromoPresets
{
    /// <summary>
    /// The order matters, because PromoSiege stores a position and not a name: inserting or moving
    /// an entry changes which train a stored number selects. Keys must differ, since the scan stops
    /// at the first match. Carriages are attached in the order listed.
    /// </summary>
    public static readonly PromoPreset[] All =
    [
        new(Key.Digit5, "爆炸火海", [HomingMissile, ClusterBomb, TwinBlast, CarpetBomber, Mortar]),
        new(Key.Digit6, "能量雷暴", [ThunderstormArray, BallLightning, PrismCannon, SweepingLance, Laser, Arc]),
        new(Key.Digit7, "锯阵近战", [OrbitingSaws, BoomerangSaw, DrillHammer, QuakeHammer]),
        new(
            Key.Digit8,
            "生化冰火",
            [CorrosiveJet, HuntingSpores, PlagueInjector, FungalMat, Flamethrower, IceMaker, Spore]
        ),
        new(
            Key.Digit9,
            "超长列车",
            [
                Railgun,
                AirburstShotgun,
                TripleAutocannon,
                RicochetShotgun,
                HomingMissile,
                CarpetBomber,
                ThunderstormArray,
                SweepingLance,
                OrbitingSaws,
                Flamethrower,
                IceMaker,
                TwinBlast,
            ]
        ),
        new(
            Key.Digit0,
            "经典混搭",
            [
                MachineGun,
                TripleAutocannon,
                Railgun,
                AirburstShotgun,
                ThunderstormArray,
                SweepingLance,
                Flamethrower,
                ClusterBomb,
            ]
        ),
    ];
}
