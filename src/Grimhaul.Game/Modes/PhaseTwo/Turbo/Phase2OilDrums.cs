/*
 * Scatters oil drums along the route and pays for those a grapple brings in. A drum is an iron
 * node in the shared resource list, and its place in the set kept here is what tells it from other
 * iron. Reset has to come before the next run's spawn, or old drums would stay in the set.
 */
using Grimhaul.Audio;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Route;
using Grimhaul.Route.Harvest;
using Grimhaul.Route.Track;

namespace Grimhaul.Modes.PhaseTwo.Turbo;

/// <summary>The resource nodes along the highway that pay oil and coins when a grapple hauls them in.</summary>
internal sealed class Phase2OilDrums(
    IBattleFeedback feedback,
    IBattlefield battle,
    IHarvestField harvest,
    IConvoyDrive convoy,
    Phase2Turbo turbo
)
{
    private const int Seed = 0x4D4158;
    private const float FirstStation = 26;
    private const float DrumOil = 18;
    private const int DrumCoins = 15;

    private readonly HashSet<TimberPoint> phase2OilDrums = [];

    public bool Contains(TimberPoint point) => phase2OilDrums.Contains(point);

    /// <summary>The drums themselves go with the other resource nodes.</summary>
    public void Reset() => phase2OilDrums.Clear();

    public void SpawnPhase2RoadsideOilDrums(int runSeed)
    {
        // The run's seed decides the rolls, so the same run gets the same drums.
        var random = new Random(runSeed ^ Seed);
        float end = battle.Stage.FinishDistance / TrackScale.MetresPerStation - 18;
        // Gaps run from 22 to 36 stations: after 26, a roll of 0.5 puts the next at 55. The row
        // stops 18 stations short of the finish.
        for (float station = FirstStation; station < end; station += 22 + 14 * random.NextSingle())
        {
            int side = random.Next(2) == 0 ? 1 : -1;
            var drum = new TimberPoint
            {
                kind = ResourceKind.Iron,
                remaining = 1,
                station = station,
                lateral = side * (6.8f + 2.2f * random.NextSingle()),
            };
            // Skipped after its side and offset are rolled, so a blocked spot does not shift the
            // rolls of later drums.
            if (harvest.StationGrounds.ResourceNearStation(drum))
                continue;
            WastelandProps.BuildOilDrum(drum, battle.root);
            harvest.ResourceNodes.AddResourceNode(drum);
            phase2OilDrums.Add(drum);
        }
        harvest.ResourceNodes.UpdateTimberPositions();
    }

    /// <summary>False for any other node, which pays its material.</summary>
    public bool TryCompletePhase2OilGrapple(TimberPoint point, Vector2 muzzle)
    {
        // Taking it out of the set makes a drum pay once.
        if (!phase2OilDrums.Remove(point))
            return false;
        turbo.GrantPhase2Oil(DrumOil, muzzle, "钩取机油桶 +18 机油");
        convoy.PayCoinsAt(muzzle, DrumCoins);
        feedback.PlaySfxVoice(Sfx.Deposit, muzzle, 0.75f);
        feedback.Burst(muzzle, 1.4f, new Colour(1, 0.68f, 0.18f, 0.75f));
        return true;
    }
}
