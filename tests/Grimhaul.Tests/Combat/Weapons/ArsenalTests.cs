/*
 * Checks the weapon carriages by what they do to zombies set at measured offsets from the turret's
 * mount: health lost, credit, reach, chill and what lingers afterwards. The combat tests attach a
 * carriage, place zombies and fire, through arena.Shoot for a single shot or arena.Fight for a
 * stretch of battle, and where the effect takes time they advance it with arena.StepShots before
 * reading the zombies' health. A zombie starts with 1000 health unless the test gives another
 * figure, so 1000 minus what is left is the damage taken. The last test leaves the battle aside
 * and draws effects into a counting sink.
 */
using Grimhaul.Combat.Effects;
using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Weapons;
using Grimhaul.Relics.Mechanics;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Tests.Combat.Weapons;

public sealed class ArsenalTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance of the class for every test case, so carriages, zombies and
    /// wrecks of one case never reach the next.
    /// </summary>
    private readonly Arena arena = new();

    /// <summary>
    /// Built by filtering the whole range of carriage types, so a newly added weapon is tested
    /// without an entry here. The types travel as ints and are cast back inside the tests.
    /// </summary>
    public static TheoryData<int> Weapons =>
        [.. Enumerable.Range(0, CarriageTypes.Count).Where(type => IsWeaponCar((CarriageType)type))];

    // Every explosive shell against every zombie kind, whatever its size.
    public static TheoryData<int, int> ShellsAndKinds =>
        [
            .. new[] { Acid, Rocket, HomingMissile, Mortar, ClusterBomb }.SelectMany(type =>
                Enumerable.Range(0, EnemyKinds.Count).Select(kind => ((int)type, kind))
            ),
        ];

    private GrimhaulPrototype Game => arena.Game;

    public void Dispose() => arena.Dispose();

    [Theory]
    [MemberData(nameof(Weapons))]
    public void EveryWeaponFiresHurtsAndIsCredited(int type)
    {
        WeaponCar car = arena.Attach((CarriageType)type);
        // With 10,000 health the target outlives the fight: the range below allows at most 2000
        // damage, so the credit is never cut short by a death.
        Enemy enemy = arena.Zombie(car.mount.Position + new Vector2(3, 0), 10_000);
        arena.Fight(3);
        Assert.InRange(10_000 - enemy.hp, 20, 2000);
        Assert.Equal(10_000 - enemy.hp, Game.GetCarState(car.body)!.damageDealt, 0.1);
        // Once no shot is under way, the shared shot record must be back at its idle values, or
        // later damage would be booked to this weapon.
        Assert.Equal(
            (WeaponCategoryId.None, 0, null),
            (Game.Shot.hitCategory, Game.Shot.relicDepth, Game.Shot.damageOwner)
        );
    }

    // A fault costs only the step it happened in, so a shot that it breaks off must not lend its turret, category or
    // credit to the hits of the next step. Nested in relic damage, the depth must come back to where it was.
    [Theory]
    [InlineData((int)Arc)]
    [InlineData((int)MachineGun)]
    [InlineData((int)BallLightning)]
    public void AShotThatFailsLeavesNoShotBehind(int type)
    {
        WeaponCar car = arena.Attach((CarriageType)type);
        // Built by hand instead of through arena.Zombie, so it lacks the parts the arena would
        // give it. The turret can still aim at it by position and health, and the shot then breaks
        // off with a null reference partway through.
        var bodiless = new Enemy
        {
            type = EnemyKind.Walker,
            hp = 10_000,
            pos = car.mount.Position + new Vector2(3, 0),
        };
        Game.enemies.Add(bodiless);
        // Raises the relic depth to 1 for the length of the block. The check below therefore
        // expects 1 and not 0: a failing shot must restore the depth it found, not clear it.
        using (new RelicDamageScope(Game))
        {
            Assert.ThrowsAny<NullReferenceException>(() => arena.Fight(3));
            Assert.Equal(
                (null, WeaponCategoryId.None, 1, null),
                (Game.Shot.hitCar, Game.Shot.hitCategory, Game.Shot.relicDepth, Game.Shot.damageOwner)
            );
            // The carriage's own per-shot changes must be undone too, or the next shot would keep
            // a borrowed scale or extra chains.
            Assert.Equal((1f, 0), (car.shotScale, car.bonusChains));
        }
    }

    // One shot along x at a target 4 away: what a second zombie takes, in base damage.
    [Theory]
    [InlineData((int)Laser, 9, 0.6f, 34)]
    [InlineData((int)Laser, -1, 0, 0)]
    [InlineData((int)Hammer, 0.5f, 1.6f, 19.25f)]
    [InlineData((int)Hammer, -2, 0, 0)]
    [InlineData((int)Spore, 4, 2, 48)]
    [InlineData((int)Rocket, 3.7f, 2.1f, 48)]
    [InlineData((int)Rocket, 3.7f, 2.5f, 0)]
    [InlineData((int)Acid, 3.7f, 1, 16)]
    [InlineData((int)Acid, 3.7f, 1.4f, 0)]
    [InlineData((int)HomingMissile, 3.7f, 2.1f, 96)]
    [InlineData((int)HomingMissile, 3.7f, 2.5f, 0)]
    [InlineData((int)Mortar, 4, 2.9f, 70)]
    [InlineData((int)Mortar, 4, 3.2f, 0)]
    [InlineData((int)TripleAutocannon, 2.5f, 0, 48)]
    [InlineData((int)BallLightning, 4, 3, 60)]
    [InlineData((int)PrismCannon, 4, 4, 21)]
    [InlineData((int)BoomerangSaw, 3, 0.5f, 80)]
    [InlineData((int)QuakeHammer, -4, 0, 110)]
    [InlineData((int)CorrosiveJet, 4, 3, 0)]
    [InlineData((int)Railgun, 14, 0.7f, 96)]
    [InlineData((int)AirburstShotgun, 6, 1, 288)]
    [InlineData((int)AirburstShotgun, 2, 0, 0)]
    [InlineData((int)SweepingLance, 3, 0, 120)]
    [InlineData((int)OrbitingSaws, 0, -4, 160)]
    [InlineData((int)OrbitingSaws, 1, 0, 0)]
    [InlineData((int)TwinBlast, 7, 0, 96)]
    [InlineData((int)CarpetBomber, 7.5f, 0, 70)]
    [InlineData((int)Flamethrower, 4, 2.26f, 4.8f)]
    [InlineData((int)Flamethrower, 4, 2.36f, 0)]
    public void AShotHasItsShape(int type, float x, float y, float damage)
    {
        WeaponCar car = arena.Attach((CarriageType)type);
        Enemy target = arena.Zombie(car.mount.Position + new Vector2(4, 0));
        // The bystander's offset counts from the mount, not from the target. Rocket at (3.7, 2.1)
        // takes the full 48 and at (3.7, 2.5) nothing, which pins the edge of the blast between
        // the two; Railgun at (14, 0.7) shows the shot carrying on ten units past its target.
        Enemy bystander = arena.Zombie(car.mount.Position + new Vector2(x, y));
        arena.Shoot(car, target);
        // Long enough for slow and lingering shots to spend themselves, since the table holds the
        // whole damage of one shot and not its first hit.
        Arena.Run(3.9f, arena.StepShots);
        // Dividing by the carriage's damage scale turns the lost health back into base damage, so
        // the table does not depend on that scale.
        Assert.Equal(damage, (1000 - bystander.hp) / Game.ShotDamageScale(car), 0.01);
    }

    // A flying shell bursts on the outline of the zombie it strikes, which may lie wider than the blast; a lobbed
    // shell comes down on its centre. Either way the zombie aimed at takes the blast.
    [Theory]
    [MemberData(nameof(ShellsAndKinds))]
    public void AShellHurtsTheZombieItLandsOnWhateverItsSize(int type, int kind)
    {
        WeaponCar car = arena.Attach((CarriageType)type);
        Enemy target = arena.Zombie(car.mount.Position + new Vector2(5, 0), kind: (EnemyKind)kind);
        // What one blast does to this kind, far from the shot.
        Enemy probe = arena.Zombie(car.mount.Position - new Vector2(50, 0), kind: (EnemyKind)kind);
        // The probe takes one catalogue hit directly, through the same Damage rules as the blast.
        // Whatever a kind does to a hit, such as armour letting through only part of it, is thus
        // in the expected value, and the table needs no figure per kind.
        Game.Damage(probe, CarriageTable.Of((CarriageType)type).Damage * Game.ShotDamageScale(car));
        arena.Shoot(car, target);
        Arena.Run(2, arena.StepShots);
        // Equality works both ways: a shell that bursts short of a wide body leaves the target
        // with too little damage, and one that strikes twice leaves it with too much.
        Assert.Equal(1000 - probe.hp, 1000 - target.hp, 0.01);
    }

    [Fact]
    public void FrostChillsWithoutPushing()
    {
        // The knockback starts out nonzero, so the test catches a shot that clears the push as
        // well as one that adds to it. No step follows the shot: the chill has to rise from 1 to
        // 1.5 within the shot itself.
        WeaponCar car = arena.Attach(IceMaker);
        Enemy enemy = arena.Zombie(car.mount.Position + new Vector2(3, 0));
        (enemy.knockback, enemy.chillTime) = (Vector2.UnitY, 1);
        arena.Shoot(car, enemy);
        Assert.Equal((Vector2.UnitY, 1.5f), (enemy.knockback, enemy.chillTime));
    }

    [Fact]
    public void ShotsEndWithTheirTurretOrTheRun()
    {
        // Two endings are checked in turn. A reset of the special weapons clears all four
        // lingering effects, while wrecking the turrets ends those tied to a turret and leaves the
        // spore cloud, which lives on without its carriage.
        Enemy enemy = arena.Zombie(new(5, 0));
        WeaponCar[] cars = [.. new[] { BallLightning, FungalMat, Flamethrower, Spore }.Select(arena.Attach)];
        FireAll();
        Game.SpecialWeapons.ResetExtendedWeapons();
        Assert.Empty(Leftovers());

        FireAll();
        foreach (CarState state in Game.carriages.States)
            state.wrecked = true;
        // A wreck is noticed only when the shots are next advanced, hence one step before looking.
        arena.StepShots(Arena.Step);
        Assert.Equal(["Spore cloud"], Leftovers());

        void FireAll() => Array.ForEach(cars, car => arena.Shoot(car, enemy));
        // Looks for the effects by body name among the active bodies. Intersect yields each name
        // once, so the result tells which effects remain and not how many. The query runs anew at
        // every call and so sees the tree as it then stands.
        IEnumerable<string> Leftovers() =>
            Game
                .root.Descendants()
                .Where(body => body.Active)
                .Select(body => body.Name)
                .Intersect(["Ball lightning", "Advanced targeting field", "Continuous flame plume", "Spore cloud"]);
    }

    [Fact]
    public void ARecorderGetsAPictureOfEveryDetonationAndBeam()
    {
        var recorder = new CountingSink();
        BattleEffects fx = Game.fx;
        // While this capture is open, the effects go to the recorder; it closes at the end of the
        // test.
        using var capture = fx.Capture(recorder);
        Action[] pictures =
        [
            .. new[] { Acid, Rocket, AirburstShotgun, ThunderstormArray, DrillHammer, FungalMat }.Select(type =>
                (Action)(() => fx.DrawWeaponDetonation(default, 2, type, Vector2.UnitX))
            ),
            () => fx.DrawWeaponBeam(default, new(9, 0), Railgun),
            () => fx.DrawBasicLaser(default, new(9, 0)),
            () => fx.DrawThermalSpray(default, Vector2.UnitX, 6, ice: true),
            () => fx.MechSawArc(default, 2, 0),
        ];
        foreach (Action draw in pictures)
        {
            recorder.Count = 0;
            draw();
            // The lower bound catches a picture that draws next to nothing, the upper one a
            // picture that would flood the screen with pieces.
            Assert.InRange(recorder.Count, 12, 200);
        }
        // What was captured must not also have entered the live effect lists.
        Assert.Equal(0, fx.Sprites.Count + fx.Strips.Count + fx.World.energyVisuals.Count);
    }

    /// <summary>
    /// Counts both kinds of piece alike and keeps nothing else, as the test asks only how much a
    /// picture is made of.
    /// </summary>
    private sealed class CountingSink : IEffectSink
    {
        public int Count;

        public void Flat(
            Vector2 position,
            Vector2 size,
            Colour colour,
            int order,
            float angle,
            Vector2 velocity,
            float life,
            bool solid,
            Sprite sprite
        ) => Count++;

        public void Energy(
            Vector2 position,
            Vector2 size,
            Colour colour,
            float life,
            float angle,
            Vector2 velocity,
            bool beam,
            int order
        ) => Count++;
    }
}
