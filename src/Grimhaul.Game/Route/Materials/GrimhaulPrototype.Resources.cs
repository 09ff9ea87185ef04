/*
 * Keeps the run's material counts and takes in what it earns. A delivered haul is first turned
 * into units by relic and double-yield rolls, a kill's reward by a chance and a pick, and both
 * then go through DepositResource. That raises the earned total, mission progress and balance in
 * the run state before it tells the HUD, whose shown count catches up later.
 */
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Route.Materials;
using Grimhaul.Train;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul;

// The run's wallet, which RunState holds. Everything a run earns is booked through DepositResource.
internal sealed partial class GrimhaulPrototype : IResourceWallet
{
    internal ResourceHud resourceHud => field ??= new(this, this, ads, adScreens, this);
    /// <summary>
    /// A reference into the wallet array: assigning to it changes the coin balance directly, past
    /// the earned total and the HUD.
    /// </summary>
    internal ref int storedCoins => ref run.wallet[(int)ResourceKind.Coin];

    public int ResourceBalance(ResourceKind kind) => run.wallet[(int)kind];

    bool IResourceWallet.StageGathers(ResourceKind kind) => IsStageGatherable(selectedLevel, kind);

    /// <summary>The amount may be negative; the caller keeps the stock from going below zero.</summary>
    internal void AddResourceBalance(ResourceKind kind, int amount) => run.wallet[(int)kind] += amount;

    public Vector2 WorldToHud(Vector2 world) => ScreenToCanvas(cam.WorldToScreen(world));

    public void DepositResource(
        Vector2 world,
        ResourceKind kind,
        bool animateFlight = true,
        int amount = 1,
        bool scatter = false
    )
    {
        if (amount <= 0)
            return;
        run.earned[(int)kind] += amount;
        // Coins don't count for missions, nor does anything booked while the arrival runs.
        if (kind != ResourceKind.Coin && !arrival.Running)
            run.missions.RecordMaterial(kind, amount);
        AddResourceBalance(kind, amount);
        if (animateFlight)
            resourceHud.LaunchFlight(world, kind, amount, scatter);
        else
            resourceHud.Bump(kind, amount);
    }

    /// <summary>Books one unit that a worker, a drone or a hook brought to <paramref name="home"/>.</summary>
    public void DepositHarvestResource(Vector2 position, ResourceKind kind, SceneObject? home)
    {
        RelicDefinition lightLoad = RelicCatalog.Relic(RelicId.TravelLight);
        // The cast drops the fraction, so a factor of 2.9 gives 2 units, and a double yield then
        // makes 4.
        int units = Dice.Value < lightLoad.Chance * LightLoadLevel ? (int)lightLoad.Factor : 1;
        if (Dice.Value < Gathering.DoubleYieldChance)
            units *= 2;
        for (int i = 0; i < units; i++)
            DepositResource(position, kind);
        RuleRelics.protectiveRelics.CarryCargo();
        if (run.upgrades.Of(RelicId.GuardedHarvest) > 0 && GetCarState(home) is { wrecked: false } state)
            HealCar(state, RelicCatalog.Relic(RelicId.GuardedHarvest).Amount);
    }

    internal void AwardResearchKillMaterials(Enemy enemy)
    {
        float chance = Gathering.KillMaterialChance;
        if (chance <= 0 || Dice.Value >= chance)
            return;
        // The roll must stay within 0 to 2, as pick - 1 is a slot in a row of two: level 5 reads
        // row 2, where 1 gives EnergyCore and 2 gives Copper.
        int pick = Dice.Whole(0, 3);
        DepositResource(enemy.pos, pick == 0 ? ResourceKind.Wood : StageResource((int)selectedLevel / 2, pick - 1));
    }
}
