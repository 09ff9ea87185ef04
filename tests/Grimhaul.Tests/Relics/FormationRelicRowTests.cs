using Grimhaul.Combat.Weapons;
using Grimhaul.Modes.LanePush;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Playtest.Pilots;
using Grimhaul.Relics;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Relics.RelicId;
using static Grimhaul.Services.Localization.Translation;
using static Grimhaul.Train.CarriageType;
using Carriage = Grimhaul.Modes.LanePush.Rules.Carriage;
using TrainArena = Grimhaul.Tests.Combat.Arena;
using Zombie = Grimhaul.Modes.Survivor.Rules.Zombie;
using ZombieKind = Grimhaul.Modes.Survivor.Rules.ZombieKind;

namespace Grimhaul.Tests.Relics;

/// <summary>
/// The relics that reward a carriage's place in the train, and the emergency tow, measured through the campaign, the
/// arena and the lane push against their rows: a rule that lost its number, changed its sign or reached the wrong
/// carriage fails here.
/// </summary>
public sealed class FormationRelicRowTests
{
    private const int NoWreck = -1;

    /// <summary>
    /// Each relic, a train that earns it (one carriage wrecked, or none), what it raises, and how often each carriage
    /// earns it: 0 for a carriage that gains nothing.
    /// </summary>
    public static TheoryData<int, int[], int, int, int[]> CampaignWeapons =>
        new()
        {
            { (int)VanguardGear, [(int)MachineGun, (int)MachineGun, (int)MachineGun], NoWreck, Rate, [1, 0, 0] },
            { (int)CentralHub, [(int)MachineGun, (int)MachineGun, (int)MachineGun], NoWreck, Rate, [0, 1, 0] },
            { (int)UniqueTechnique, [(int)MachineGun, (int)Laser, (int)Laser], NoWreck, Damage, [1, 0, 0] },
            // Once for each live utility carriage beside the weapon.
            {
                (int)CompartmentPower,
                [(int)Repair, (int)MachineGun, (int)Decoy, (int)Laser],
                NoWreck,
                Damage,
                [0, 2, 0, 1]
            },
            { (int)CompartmentPower, [(int)Repair, (int)MachineGun], 0, Damage, [0, 0] },
            { (int)BackupPower, [(int)Repair, (int)MachineGun, (int)Laser], 0, Rate, [0, 1, 0] },
            { (int)BackupPower, [(int)Repair, (int)MachineGun], NoWreck, Rate, [0, 0] },
        };

    /// <summary>Each armour relic, a train, and which of its carriages stop the row's share of a hit.</summary>
    public static TheoryData<int, int[], int, bool[]> CampaignArmour =>
        new()
        {
            { (int)EscortProtocol, [(int)MachineGun, (int)Repair, (int)Laser], NoWreck, [false, true, false] },
            { (int)EscortProtocol, [(int)MachineGun, (int)Repair, (int)Laser], 2, [false, false, false] },
            { (int)EscortProtocol, [(int)Repair, (int)MachineGun], NoWreck, [false, false] },
            { (int)IsolatedArmour, [(int)Repair, (int)Decoy, (int)MachineGun], NoWreck, [true, false, false] },
        };

    /// <summary>Each relic, the weapons bolted on beside the tank's first gun, what it raises, and who earns it.</summary>
    public static TheoryData<int, int[], int, int[]> ArenaWeapons =>
        new()
        {
            { (int)VanguardGear, [(int)WeaponKind.MachineGun, (int)WeaponKind.MachineGun], Rate, [1, 0, 0] },
            { (int)CentralHub, [(int)WeaponKind.MachineGun, (int)WeaponKind.MachineGun], Rate, [0, 1, 0] },
            { (int)CentralHub, [(int)WeaponKind.MachineGun], Rate, [0, 0] },
            { (int)UniqueTechnique, [(int)WeaponKind.Laser, (int)WeaponKind.Laser], Damage, [1, 0, 0] },
            { (int)MirrorAxle, [(int)WeaponKind.Laser, (int)WeaponKind.MachineGun], Damage, [1, 0, 1] },
            { (int)MirrorAxle, [(int)WeaponKind.Laser], Damage, [0, 0] },
        };

    private const int Damage = 0;
    private const int Rate = 1;

    [Measures(
        RelicMode.Campaign,
        RelicId.VanguardGear,
        RelicId.CentralHub,
        RelicId.UniqueTechnique,
        RelicId.CompartmentPower,
        RelicId.BackupPower
    )]
    [Theory]
    [MemberData(nameof(CampaignWeapons))]
    public void ACampaignWeaponGainsWhatItsPlaceEarnsByTheRow(int id, int[] train, int wreck, int raises, int[] earned)
    {
        RelicDefinition row = RelicCatalog.Relic((RelicId)id);
        using var driver = new Driver();
        var game = driver.StartRun();
        game.ClearBattlefield();
        Couple(game, train, wreck);
        float Measure(WeaponCar car) =>
            raises == Damage
                ? game.CategoryDamageScale(car.type) * game.CarDamageMod(car)
                : game.CategoryFireRate(car.type) * game.WeaponCooldownRate(car);
        WeaponCar[] cars = [.. game.carriages.Cars];
        float[] plain = [.. cars.Select(Measure)];
        game.Relics.GrantRelic(row.Id);
        foreach (var (place, car) in cars.Index().Where(car => WeaponCatalog.IsWeaponCar(car.Item.type)))
            Assert.True(
                MathF.Abs(Measure(car) / plain[place] - Gain(row, earned[place])) < 1e-4f,
                $"{row.Id}: {car.type} at {place} gains ×{Measure(car) / plain[place]:0.####}"
            );
    }

    [Measures(RelicMode.Campaign, RelicId.EscortProtocol, RelicId.IsolatedArmour)]
    [Theory]
    [MemberData(nameof(CampaignArmour))]
    public void AUtilityCarriageStopsTheShareOfAHitThatItsPlaceEarns(int id, int[] train, int wreck, bool[] earned)
    {
        RelicDefinition row = RelicCatalog.Relic((RelicId)id);
        using var driver = new Driver();
        var game = driver.StartRun();
        game.ClearBattlefield();
        Couple(game, train, wreck);
        (int Place, CarState State)[] utilities =
        [
            .. game
                .carriages.Cars.Index()
                .Where(car => !WeaponCatalog.IsWeaponCar(car.Item.type))
                .Select(car => (car.Index, game.GetCarState(car.Item.body)!)),
        ];
        float[] plain = [.. utilities.Select(utility => Hit(game, utility.State))];
        game.Relics.GrantRelic(row.Id);
        foreach (var ((place, state), before) in utilities.Zip(plain))
            Assert.Equal(earned[place] ? 1 - row.Effect : 1, Hit(game, state) / before, 4);
    }

    [Measures(RelicMode.Campaign, RelicId.TailArmour)]
    [Fact]
    public void TheTailArmourMultipliesTheLastCarriagesHullByItsRow()
    {
        RelicDefinition row = RelicCatalog.Relic(TailArmour);
        using var driver = new Driver();
        var game = driver.StartRun();
        Couple(game, [(int)MachineGun, (int)Repair, (int)Laser], NoWreck);
        float[] plain = [.. game.carriages.States.Select(state => state.maxHealth)];
        game.Relics.GrantRelic(row.Id);
        CarState tail = game.GetCarState(game.carriages.LastAttachedCar)!;
        foreach (var (state, before) in game.carriages.States.Zip(plain))
            Assert.Equal(state == tail ? row.Factor : 1, state.maxHealth / before, 4);
    }

    /// <summary>
    /// A blow that would wreck the locomotive starts the dash instead: it lasts the row's seconds, drives at the row's
    /// factor of speed while nothing hurts the train, and leaves the locomotive the row's share of its hull.
    /// </summary>
    [Measures(RelicMode.Campaign, RelicId.EmergencyTow)]
    [Fact]
    public void TheTowDashesForItsRowsSecondsAtItsRowsSpeedAndLeavesItsRowsHull()
    {
        RelicDefinition row = RelicCatalog.Relic(EmergencyTow);
        using var arena = new TrainArena();
        var game = arena.Game;
        CarState engine = game.GetCarState(game.carriages.Locomotive)!;
        engine.health = 30;
        float cruise = game.TrainCruiseSpeed;
        game.Relics.GrantRelic(row.Id);
        game.DamageCar(engine.car, 100_000);
        Assert.Equal((30f, row.Seconds), (engine.health, game.RuleRelics.protectiveRelics.emergencyTowTime));
        Assert.Equal(row.Factor, game.TrainCruiseSpeed / cruise, 4);

        TrainArena.Run(row.Seconds - 0.1f, arena.StepShots);
        game.DamageCar(engine.car, 100_000);
        Assert.Equal(30f, engine.health);
        TrainArena.Run(0.2f, arena.StepShots);
        Assert.True(game.RuleRelics.protectiveRelics.emergencyTowTime <= 0);
        Assert.Equal(row.Effect * engine.maxHealth, engine.health, 0.01);
    }

    [Measures(RelicMode.Arena, RelicId.VanguardGear, RelicId.CentralHub, RelicId.UniqueTechnique, RelicId.MirrorAxle)]
    [Theory]
    [MemberData(nameof(ArenaWeapons))]
    public void AnArenaWeaponGainsWhatItsPlaceEarnsByTheRow(int id, int[] kinds, int raises, int[] earned)
    {
        RelicDefinition row = SurvivorRelics.Definition((RelicId)id);
        var run = new GrimhaulSurvivor(seed: 1);
        run.Arena.Obstacles.Clear();
        SurvivorPilot.Arm(run, kinds.Select(kind => (WeaponKind)kind));
        float Measure(Module module) => raises == Damage ? run.WeaponDamageScale(module) : run.WeaponRateScale(module);
        float[] plain = [.. run.Modules.Select(Measure)];
        run.GrantOfferedRelic(row.Id);
        foreach (var (place, module) in run.Modules.Index())
            Assert.True(
                MathF.Abs(Measure(module) / plain[place] - Gain(row, earned[place])) < 1e-4f,
                $"{row.Id}: {module.Kind} at {place} gains ×{Measure(module) / plain[place]:0.####}"
            );
    }

    /// <summary>
    /// The arena's tail armour multiplies the newest weapon's hull by its row and draws the zombies within its row's
    /// reach of it, and none beyond.
    /// </summary>
    [Measures(RelicMode.Arena, RelicId.TailArmour)]
    [Fact]
    public void TheArenasTailArmourTakesItsHullAndReachFromItsRow()
    {
        RelicDefinition row = SurvivorRelics.Definition(TailArmour);
        var run = new GrimhaulSurvivor(seed: 1);
        run.Arena.Obstacles.Clear();
        Module gun = run.Modules[0];
        Module tail = run.Install(WeaponKind.Saw, -1, 0);
        float[] plain = [gun.MaxHealth, tail.MaxHealth];
        // Both stand on the gun's side, so without the relic each goes for the gun or the tank.
        Vector2 way = Vector2.Normalize(run.ModuleWorldPosition(gun) - run.ModuleWorldPosition(tail));
        Zombie within = run.AddEnemy(
            ZombieKind.Walker,
            run.ModuleWorldPosition(tail) + (row.Metres * Arena.UnitsPerMetre - 5) * way,
            100
        );
        Zombie beyond = run.AddEnemy(
            ZombieKind.Walker,
            run.ModuleWorldPosition(tail) + (row.Metres * Arena.UnitsPerMetre + 5) * way,
            100
        );
        run.Tick(0.02f, Vector2.Zero);
        Assert.NotSame(tail, within.TargetModule);

        run.GrantOfferedRelic(row.Id);
        run.Tick(0.02f, Vector2.Zero);
        Assert.Equal((1, row.Factor), (gun.MaxHealth / plain[0], tail.MaxHealth / plain[1]));
        Assert.Same(tail, within.TargetModule);
        Assert.NotSame(tail, beyond.TargetModule);
    }

    [Measures(RelicMode.LanePush, RelicId.UniqueTechnique)]
    [Fact]
    public void ALanePushCarriageAloneOfItsTierGainsItsRowsFactor()
    {
        RelicDefinition row = LanePushRelicTexts.Of(UniqueTechnique);
        var battle = new GrimhaulLanePush(7, [], new bool[RelicIds.Slots]);
        Carriage alone = new() { Tier = 0 };
        Carriage[] pair = [new() { Tier = 1 }, new() { Tier = 1 }];
        battle.Carriages.AddRange([alone, .. pair]);
        float[] plain = [.. battle.Carriages.Select(battle.DamageScale)];
        battle.GrantOfferedRelic(row.Id);
        Assert.Equal(
            [row.Factor, 1, 1],
            battle.Carriages.Select((carriage, place) => MathF.Round(battle.DamageScale(carriage) / plain[place], 4))
        );
    }

    /// <summary>A lane of one weapon category gains the specialist's share; a carriage of a second takes it away.</summary>
    [Measures(RelicMode.LanePush, RelicId.SpecialistCore)]
    [Fact]
    public void ALaneOfOneCategoryGainsTheSpecialistsShare()
    {
        RelicDefinition row = LanePushRelicTexts.Of(SpecialistCore);
        const int First = 0;
        int other = Enumerable
            .Range(0, CarriageStats.Roster.Length)
            .First(tier => CarriageStats.Roster[tier].Category != CarriageStats.Roster[First].Category);
        foreach (var (tiers, expected) in new[] { (new[] { First, First }, 1 + row.Effect), ([First, other], 1f) })
        {
            var battle = new GrimhaulLanePush(7, [], new bool[RelicIds.Slots]);
            battle.Carriages.AddRange(tiers.Select(tier => new Carriage { Tier = tier }));
            float plain = battle.DamageScale(battle.Carriages[0]);
            battle.GrantOfferedRelic(row.Id);
            Assert.Equal(expected, battle.DamageScale(battle.Carriages[0]) / plain, 4);
        }
    }

    /// <summary>The lines these relics show beside their texts, each filled from the row that its mode reads.</summary>
    public static TheoryData<string> Languages => [.. GrimhaulLocalization.Codes];

    private static readonly (string Template, RelicDefinition Row)[] Lines =
    [
        ("效率 ×{factor}", RelicCatalog.Relic(VanguardGear)),
        ("效率 ×{factor}", RelicCatalog.Relic(CentralHub)),
        ("耐久 ×{factor}", RelicCatalog.Relic(TailArmour)),
        ("独款伤害 ×{factor}", RelicCatalog.Relic(UniqueTechnique)),
        ("邻接支援：伤害 +{effect %}%/节", RelicCatalog.Relic(CompartmentPower)),
        ("邻接废支援：射速 +{effect %}%", RelicCatalog.Relic(BackupPower)),
        ("两侧护航：减伤 {effect %}%", RelicCatalog.Relic(EscortProtocol)),
        ("无相邻武器：减伤 {effect %}%", RelicCatalog.Relic(IsolatedArmour)),
        ("紧急拖行！{seconds} 秒无敌冲刺。", RelicCatalog.Relic(EmergencyTow)),
        ("紧急拖行结束，主车头恢复 {effect %}% 耐久。", RelicCatalog.Relic(EmergencyTow)),
        ("最先安装的武器射速 ×{factor}", SurvivorRelics.Definition(VanguardGear)),
        ("武器总数为奇数时\n按安装顺序居中的武器射速 ×{factor}", SurvivorRelics.Definition(CentralHub)),
        ("同型号武器只安装一件时\n该武器伤害 ×{factor}", SurvivorRelics.Definition(UniqueTechnique)),
        (
            "最先与最后安装的武器型号相同时\n两者伤害各 +{effect %}%，至少需要两件",
            SurvivorRelics.Definition(MirrorAxle)
        ),
        ("最后安装的武器最大耐久 ×{factor}\n吸引 {metres} 范围内僵尸优先攻击", SurvivorRelics.Definition(TailArmour)),
    ];

    /// <summary>
    /// Every language writes each of these lines with the template's marks, each as often, so that it shows the
    /// row's figures where the marks stand and no figure of its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLanguageTakesTheseRelicsLinesFiguresFromTheRow(string code)
    {
        using var driver = new Driver(new DriverOptions { Language = "zh-Hans-CN" });
        try
        {
            Assert.True(GrimhaulLocalization.SetLanguage(code, save: false));
            List<string> faults = [];
            foreach (var (template, row) in Lines)
            {
                string translated = L(template);
                foreach (
                    var (mark, number) in RelicEffectTexts.MarkValues(row, code).Where(m => template.Contains(m.Mark))
                )
                    if (Count(translated, mark) != Count(template, mark))
                        faults.Add($"{row.Id}: \"{translated}\" does not take {mark} as \"{template}\" does");
                    else if (!L(RelicEffectTexts.Line(template, row)).Contains(number, StringComparison.Ordinal))
                        faults.Add($"{row.Id}: \"{L(RelicEffectTexts.Line(template, row))}\" lacks {number}");
            }
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        }
        finally
        {
            GrimhaulLocalization.SetLanguage("en", save: false);
        }
    }

    private static int Count(string text, string mark) => text.Split(mark).Length - 1;

    /// <summary>What a carriage that earns the relic so often makes of its number: the row's factor, or its share each time.</summary>
    private static float Gain(RelicDefinition row, int earned) =>
        earned == 0 ? 1
        : row.Factor != 0 ? row.Factor
        : 1 + earned * row.Effect;

    /// <summary>What a hit of 10 takes from a sound hull, which is then mended again.</summary>
    private static float Hit(GrimhaulPrototype game, CarState state)
    {
        state.health = state.maxHealth;
        game.DamageCar(state.car, 10);
        float lost = state.maxHealth - state.health;
        state.health = state.maxHealth;
        return lost;
    }

    private static void Couple(GrimhaulPrototype game, int[] train, int wreck)
    {
        foreach (int type in train)
            game.AttachWeaponCar((CarriageType)type);
        if (wreck != NoWreck)
            game.DamageCar(game.carriages.Cars[wreck].body, 100_000);
        Assert.Equal(wreck, Array.FindIndex([.. game.carriages.Cars], car => game.GetCarState(car.body)!.wrecked));
    }
}
