using Grimhaul.Relics;

namespace Grimhaul.Playtest.Scenes;

/// <summary>A run's relics, already in their strip, for the scenes of the screens that the strip stands over.</summary>
internal static class HeldRelics
{
    private static readonly RelicId[] Kinds =
    [
        RelicId.FeedGear,
        RelicId.HiveMagazine,
        RelicId.WarEngine,
        RelicId.EagleEye,
        RelicId.TwinBolt,
        RelicId.NanoRepair,
        RelicId.RepairKit,
    ];

    /// <summary>The first relics of the list, and more of the first ones past its end, which stack on their tiles.</summary>
    public static void Hold(GrimhaulPrototype game, int count)
    {
        for (int relic = 0; relic < count; relic++)
        {
            RelicId kind = Kinds[relic % Kinds.Length];
            game.Relics.GrantRelic(kind);
            game.Relics.relicStrip.AddWithoutFlight(kind);
        }
    }
}
