using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;
using Grimhaul.Modes.Survivor.Rules;
using Grimhaul.Relics;
using Grimhaul.Train;

namespace Grimhaul.Tests.Relics;

/// <summary>
/// Each relic that adds pierce, pellets or barrels, measured through the campaign's guns and the arena's against its
/// row: a relic whose rule lost its number or changed its sign fails here, and a relic added with such a row is
/// checked with no change to this test.
/// </summary>
public sealed class BulletRelicTests
{
    public static TheoryData<int> CampaignRelics => Shooting(RelicCatalog.mainRelicCatalog);

    public static TheoryData<int> ArenaRelics => Shooting(SurvivorRelics.RelicPool.Select(SurvivorRelics.Definition));

    /// <summary>The campaign's machine gun and shotgun, and the arena's, in the two families that bullet relics serve.</summary>
    private static readonly (CarriageType Carriage, WeaponKind Module)[] Guns =
    [
        (CarriageType.MachineGun, WeaponKind.MachineGun),
        (CarriageType.Shotgun, WeaponKind.Shotgun),
    ];

    [MeasuresEveryRowRaising(RelicMode.Campaign, RelicStat.Pierce, RelicStat.Pellets, RelicStat.Barrels)]
    [Theory]
    [MemberData(nameof(CampaignRelics))]
    public void ACampaignGunGainsWhatItsRowSays(int id)
    {
        RelicDefinition row = RelicCatalog.Relic((RelicId)id);
        foreach (var (gun, _) in Guns)
        {
            Shot plain = CampaignShot(gun, row.Id, 0);
            for (int copies = 1; copies <= (row.Unique ? 1 : 2); copies++)
                Assert.Equal(Expected(row, gun, copies, plain), CampaignShot(gun, row.Id, copies));
        }
    }

    [MeasuresEveryRowRaising(RelicMode.Arena, RelicStat.Pierce, RelicStat.Pellets, RelicStat.Barrels)]
    [Theory]
    [MemberData(nameof(ArenaRelics))]
    public void AnArenaGunGainsWhatItsRowSays(int id)
    {
        RelicDefinition row = SurvivorRelics.Definition((RelicId)id);
        foreach (var (gun, module) in Guns)
        {
            Shot plain = ArenaShot(module, row.Id, 0);
            for (int copies = 1; copies <= (row.Unique ? 1 : 2); copies++)
                Assert.Equal(Expected(row, gun, copies, plain), ArenaShot(module, row.Id, copies));
        }
    }

    /// <summary>What one trigger pull sends out: its bullets, and the bodies each passes through.</summary>
    private readonly record struct Shot(int Bullets, int Pierce);

    /// <summary>The plain shot with the row's count added where it serves the gun, and nowhere else.</summary>
    private static Shot Expected(RelicDefinition row, CarriageType gun, int copies, Shot plain)
    {
        int added = RelicCatalog.RelicAppliesToWeapon(row.Id, gun) ? copies * row.Count : 0;
        return row.Raises switch
        {
            RelicStat.Pierce => plain with { Pierce = plain.Pierce + added },
            RelicStat.Pellets when gun == CarriageType.Shotgun => plain with { Bullets = plain.Bullets + added },
            RelicStat.Barrels when gun == CarriageType.MachineGun => plain with { Bullets = plain.Bullets + added },
            _ => plain,
        };
    }

    /// <summary>
    /// One shot of a campaign gun at a file of zombies; the machine gun's bullets are counted through the bodies they
    /// pass, a pellet's pierce is read from it, as its scatter may miss a file.
    /// </summary>
    private static Shot CampaignShot(CarriageType gun, RelicId relic, int copies)
    {
        using var arena = new Combat.Arena();
        arena.Game.run.upgrades.Of(relic) = copies;
        WeaponCar car = arena.Attach(gun);
        Vector2 along = Vector2.UnitX;
        Enemy[] file =
        [
            .. Enumerable.Range(0, 12).Select(i => arena.Zombie(car.mount.Position + (2 + 0.6f * i) * along)),
        ];
        arena.Shoot(car, file[0]);
        int bullets = arena.Game.bullets.Count;
        if (gun != CarriageType.MachineGun)
            return new(bullets, arena.Game.bullets[0].pierce);
        // One barrel alone, so that the file counts one bullet's pierce.
        arena.Game.bullets.RemoveRange(1, bullets - 1);
        for (int step = 0; step < 20; step++)
            arena.Game.UpdateBullets(0.05f);
        return new(bullets, file.Count(zombie => zombie.hp < 1000) - 1);
    }

    /// <summary>The first volley of an arena gun alone on the tank.</summary>
    private static Shot ArenaShot(WeaponKind gun, RelicId relic, int copies)
    {
        var run = new GrimhaulSurvivor(seed: 1);
        run.Arena.Obstacles.Clear();
        run.Modules.Clear();
        run.Install(gun, 0, 0);
        for (int copy = 0; copy < copies; copy++)
            run.GrantOfferedRelic(relic);
        run.AddEnemy(ZombieKind.Walker, run.Player + new Vector2(120, 0), healthScale: 100);
        for (int tick = 0; tick < 100 && run.Projectiles.Count == 0; tick++)
            run.Tick(0.01f, Vector2.Zero);
        return new(run.Projectiles.Count, run.Projectiles[0].Pierce);
    }

    private static TheoryData<int> Shooting(IEnumerable<RelicDefinition> rows) =>
        [
            .. rows.Where(row => row.Raises is RelicStat.Pierce or RelicStat.Pellets or RelicStat.Barrels)
                .Select(row => (int)row.Id),
        ];
}
