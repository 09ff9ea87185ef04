/*
 * Checks the relic rules that depend on how a train is made up: which carriages stand next to each
 * other, which is last and which are wrecked. The constructor starts a run, each train test builds
 * its formation with Couple, and the relic is then written into the run's upgrades. Results are
 * read either through the game's own modifiers or by calling the formation and defence rules
 * directly. Order matters: carriages must be coupled before a baseline is read, and the relic set
 * after it.
 */
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using Grimhaul.Train.Driving;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Tests.Relics;

public sealed class RelicRuleTests : IDisposable
{
    /// <summary>
    /// No carriage has this index, so nothing in the train is wrecked.
    /// </summary>
    private const int NoWreck = -1;

    private readonly Driver driver = new();
    private readonly GrimhaulPrototype game;

    public RelicRuleTests() => game = driver.StartRun();

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Each row gives a train, the index of its wreck and the factors expected on the first
    /// carriage. Wrecks matter: Unique Technique gives nothing to Saw, Saw even with the second one
    /// wrecked, so a wreck still counts as a duplicate. Position matters too: Paired Cars gives 1.5
    /// to adjacent Saws but 1 when an Arc stands between them.
    /// </summary>
    [Theory]
    [InlineData((int)RelicId.TerminusFireControl, new[] { (int)MachineGun }, NoWreck, 1.2f, 1)]
    [InlineData((int)RelicId.HeavySlug, new[] { (int)MachineGun }, NoWreck, 1, 1)] // redesigned: no shared bonus
    [InlineData((int)RelicId.FeedGear, new[] { (int)Railgun }, NoWreck, 1, 1.2f)]
    [InlineData((int)RelicId.FeedGear, new[] { (int)Laser }, NoWreck, 1, 1)]
    [InlineData((int)RelicId.CorrosionCatalyst, new[] { (int)Flamethrower }, NoWreck, 1.25f, 1)]
    [InlineData((int)RelicId.TravelLight, new[] { (int)Saw, (int)Repair }, NoWreck, 1.6f, 1)]
    [InlineData((int)RelicId.UniqueTechnique, new[] { (int)Saw, (int)Arc }, NoWreck, 2, 1)]
    [InlineData((int)RelicId.UniqueTechnique, new[] { (int)Saw, (int)Saw }, 1, 1, 1)]
    [InlineData((int)RelicId.FiveColourBadge, new[] { (int)Saw, (int)Hammer, (int)Arc }, 2, 1.2f, 1)]
    [InlineData((int)RelicId.LastLine, new[] { (int)Saw, (int)Arc, (int)Repair }, 1, 2, 1)]
    [InlineData((int)RelicId.CompartmentPower, new[] { (int)Saw, (int)Repair }, NoWreck, 1.3f, 1)]
    [InlineData((int)RelicId.BackupPower, new[] { (int)Saw, (int)Repair }, 1, 1, 1.4f)]
    [InlineData((int)RelicId.PairedCars, new[] { (int)Saw, (int)Saw }, NoWreck, 1, 1.5f)]
    [InlineData((int)RelicId.PairedCars, new[] { (int)Saw, (int)Arc, (int)Saw }, NoWreck, 1, 1)]
    [InlineData((int)RelicId.AlternatingBelt, new[] { (int)Saw, (int)Arc }, NoWreck, 1, 1.25f)]
    [InlineData((int)RelicId.VanguardGear, new[] { (int)Saw, (int)Arc }, NoWreck, 1, 2)]
    [InlineData((int)RelicId.CentralHub, new[] { (int)Saw, (int)RapidFire, (int)Arc }, NoWreck, 1, 1.4f / 1.2f)]
    public void ARelicScalesTheFirstWeapon(int relic, int[] train, int wreck, float damage, float fireRate)
    {
        Couple(train, wreck);
        var car = game.carriages.Cars[0];
        // Multiplies the category's scale by the carriage's own, so a bonus is seen whichever of
        // the two carries it.
        float Damage() => game.CategoryDamageScale(car.type) * game.CarDamageMod(car);
        float FireRate() => game.CategoryFireRate(car.type) * game.WeaponCooldownRate(car);
        // Taken after coupling and before the relic is set; the local functions are evaluated
        // again below, when the relic is held.
        var (plainDamage, plainFireRate) = (Damage(), FireRate());

        game.run.upgrades[relic] = 1;
        Assert.Equal(damage, Damage() / plainDamage, 4);
        Assert.Equal(fireRate, FireRate() / plainFireRate, 4);
    }

    /// <summary>
    /// The armour is read for the second carriage, and a factor of 0.5 halves the damage it takes.
    /// Escort Protocol loses its effect once the Arc behind is wrecked, while for Isolated Armour a
    /// wrecked Saw in front is still enough to deny it.
    /// </summary>
    [Theory]
    [InlineData((int)RelicId.EscortProtocol, new[] { (int)Saw, (int)Repair, (int)Arc }, NoWreck, 0.5f)]
    [InlineData((int)RelicId.EscortProtocol, new[] { (int)Saw, (int)Repair, (int)Arc }, 2, 1)]
    [InlineData((int)RelicId.IsolatedArmour, new[] { (int)Shield, (int)Repair }, NoWreck, 0.5f)]
    [InlineData((int)RelicId.IsolatedArmour, new[] { (int)Saw, (int)Repair }, 0, 1)]
    public void NeighboursDecideAUtilityCarriagesArmour(int relic, int[] train, int wreck, float factor)
    {
        Couple(train, wreck);
        game.run.upgrades[relic] = 1;
        Assert.Equal(
            factor,
            FormationRelics.EscortDamageFactor(game.carriages, game.run.upgrades, game.carriages.Cars[1].body)
        );
    }

    [Fact]
    public void TailArmourMovesWithTheTailAndCancelsTheGlassCannon()
    {
        var first = Couple(Saw);
        first.health = 50;
        game.run.upgrades.Of(RelicId.TailArmour) = 1;
        RelicDefences.UpdateFormationRelics(game.carriages, game.run.upgrades);
        // The repeated update must change nothing: 50 of 100 becomes 100 of 200 once and is not
        // doubled again.
        RelicDefences.UpdateFormationRelics(game.carriages, game.run.upgrades);
        Assert.Equal(
            (100, 200, true),
            (first.health, first.maxHealth, RelicDefences.IsRelicLure(game.carriages, game.run.upgrades, first.car))
        );

        // The new carriage becomes the tail, so the first one loses the doubling. Glass Cannon
        // then halves both: the first falls to 50 with its health kept at half, 25, and the second
        // gets 100 × 2 / 2 = 100.
        var second = Couple(Arc);
        game.run.upgrades.Of(RelicId.GlassCannon) = 1;
        RelicDefences.UpdateFormationRelics(game.carriages, game.run.upgrades);
        Assert.Equal((25, 50, 100), (first.health, first.maxHealth, second.maxHealth));
    }

    [Fact]
    public void SurplusRepairsBecomeACappedShield()
    {
        var (dented, whole) = (Couple(Saw), Couple(Arc));
        dented.health = 75;
        game.run.upgrades.Of(RelicId.RepairSurplus) = 1;
        // Of the 30 points, the dented hull needs 25 and keeps 5 as shield. The whole hull has all
        // 30 to spare but is held to 20.
        RelicDefences.StoreRepairSurplus(game.carriages, game.run.upgrades, 30);
        Assert.Equal((5, 20), (dented.repairShield, whole.repairShield));
    }

    [Fact]
    public void AWreckedEngineIsLoadAndOnlyTheBulwarkMakesItATarget()
    {
        var engine = Couple(AuxiliaryEngine);
        // Set before the first reading, which is still 0: a working auxiliary engine adds no
        // weight, whatever its mark. Wrecked, the same carriage weighs 2.25.
        game.carriages.Cars[0].markIII = true;
        Assert.Equal(0, SpeedModel.HauledCarriageWeight(game.carriages));
        engine.wrecked = true;
        Assert.Equal((2.25f, false), (SpeedModel.HauledCarriageWeight(game.carriages), game.CarTargetable(engine.car)));
        game.run.upgrades.Of(RelicId.WreckBulwark) = 1;
        Assert.True(game.CarTargetable(engine.car));
    }

    /// <summary>
    /// Needs no train, only the relic and the weapon type. Tungsten Belt shows the narrower match:
    /// it serves the Triple Autocannon but not the Shotgun, which Drum Fire does serve.
    /// </summary>
    [Theory]
    [InlineData((int)RelicId.DrumFire, (int)Shotgun, true)]
    [InlineData((int)RelicId.TungstenBelt, (int)TripleAutocannon, true)]
    [InlineData((int)RelicId.TungstenBelt, (int)Shotgun, false)]
    [InlineData((int)RelicId.SerratedAlloy, (int)Repair, false)]
    [InlineData((int)RelicId.WarEngine, (int)Flamethrower, false)]
    public void ARelicServesItsFamilyOrElseItsCategory(int relic, int type, bool applies) =>
        Assert.Equal(applies, RelicAppliesToWeapon((RelicId)relic, (CarriageType)type));

    /// <summary>
    /// Couples the carriages front to back, so the index in the row is also the order in the train,
    /// and wrecks the one whose index matches.
    /// </summary>
    private void Couple(int[] train, int wreck)
    {
        foreach (var (index, type) in train.Index())
            Couple((CarriageType)type).wrecked = index == wreck;
    }

    /// <summary>
    /// Adds a carriage at the rear and returns its state so that a test can dent or wreck it. Full
    /// health is 100, which lets expected health and shields be read as percentages.
    /// </summary>
    private CarState Couple(CarriageType type)
    {
        var body = new SceneObject("Carriage", game.train);
        var state = new CarState
        {
            car = body,
            health = 100,
            maxHealth = 100,
        };
        // The weapon and the state share one body, which is how the rules can match the two.
        // Utility types such as Repair are equipped in the same way.
        game.carriages.Equip(
            new WeaponCar
            {
                body = body,
                mount = body,
                type = type,
            }
        );
        // Joining at the current count appends the carriage, so the latest one coupled is the
        // tail.
        game.carriages.Join(state, game.carriages.Order.Count);
        return state;
    }
}
