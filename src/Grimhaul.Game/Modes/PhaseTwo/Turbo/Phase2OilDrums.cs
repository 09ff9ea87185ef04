namespace Grimhaul.Modes.PhaseTwo.Turbo;

/// <summary>The resource nodes along the highway that pay oil and coins when a grapple hauls them in.</summary>
internal sealed class Phase2OilDrums(GrimhaulPrototype game)
{
    private const int Seed = 0x4D4158;
    private const float FirstStation = 26;
    private const float DrumOil = 18;
    private const int DrumCoins = 15;

    private readonly HashSet<TimberPoint> phase2OilDrums = [];

    public bool Contains(TimberPoint point) => phase2OilDrums.Contains(point);

    /// <summary>The drums themselves go with the other resource nodes.</summary>
    public void Reset() => phase2OilDrums.Clear();

    public void SpawnPhase2RoadsideOilDrums()
    {
        var random = new Random(game.runSeed ^ Seed);
        float end = game.FinishDistance / GrimhaulPrototype.MetresPerStation - 18;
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
            if (game.ResourceNearStation(drum))
                continue;
            WastelandProps.BuildOilDrum(drum, game.root);
            game.timberPoints.Add(drum);
            phase2OilDrums.Add(drum);
        }
        game.UpdateTimberPositions();
    }

    /// <summary>False for any other node, which pays its material.</summary>
    public bool TryCompletePhase2OilGrapple(TimberPoint point, Vector2 muzzle)
    {
        if (!phase2OilDrums.Remove(point))
            return false;
        game.turbo.GrantPhase2Oil(DrumOil, muzzle, "钩取机油桶 +18 机油");
        game.DepositResource(muzzle, ResourceKind.Coin, animateFlight: false, DrumCoins);
        game.SpawnCoinGainNumber(muzzle, DrumCoins);
        game.PlaySfxVoice(Sfx.Deposit, muzzle, 0.75f);
        game.Burst(muzzle, 1.4f, new Colour(1, 0.68f, 0.18f, 0.75f));
        return true;
    }
}
