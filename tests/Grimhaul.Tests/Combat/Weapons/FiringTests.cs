/*
 * Checks how turrets choose a target, turn, and fire, and how bullets then travel and hit. Two
 * tests hold a fast search against a plain one: the turrets' row against the battle's Nearest, and
 * the hit grid against a walk over the whole horde. The rest drive TurretControl and UpdateBullets
 * by hand, so a test that never calls UpdateBullets leaves its bullets hanging where they were
 * fired. Order in Game.enemies matters throughout, since it settles ties.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Weapons;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul.Tests.Combat.Weapons;

public sealed class FiringTests : IDisposable
{
    private readonly Arena arena = new();

    private GrimhaulPrototype Game => arena.Game;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void NearestIsStrictAndPrefersTheOlderZombie()
    {
        // Both stand exactly 5 away. A range of 5 finds neither, as the distance must be below the
        // range; at 6 they tie and the one added first wins, until it is passed in the list to
        // leave out. The burrowed zombie at 1 is nearer than both and is never chosen.
        Enemy first = arena.Zombie(new(5, 0)),
            second = arena.Zombie(new(-5, 0));
        arena.Zombie(new(1, 0)).burrowLeft = 1;
        Assert.Null(Game.Nearest(default, 5));
        Assert.Same(first, Game.Nearest(default, 6));
        Assert.Same(second, Game.Nearest(default, 6, [first]));
    }

    /// <summary>
    /// The turrets' flat row must pick whom the battle's own search picks: the same ties, the same strict range, the same
    /// zombies passed over, wherever a run of eight is cut, and the horde as a shot or a newcomer has left it.
    /// </summary>
    [Fact]
    public void TheTurretsRowFindsWhomTheBattlesSearchFinds()
    {
        // The fixed seed makes a failure repeatable. The 37 zombies fill four runs of eight and
        // leave five over, so the incomplete last run is searched too.
        var random = new Random(4);
        // Whole-number places, so that many are equally far from a whole-number point and some stand right at the range.
        for (int i = 0; i < 37; i++)
            arena.Zombie(new(random.Next(-6, 7), random.Next(-6, 7)));
        (Game.enemies[3].dead, Game.enemies[11].burrowLeft) = (true, 1);
        var sight = new TurretSight();
        sight.Open();
        void BothAgree()
        {
            for (int i = 0; i < 200; i++)
            {
                Vector2 point = new(random.Next(-8, 9), random.Next(-8, 9));
                float range = random.Next(0, 10);
                // Same also holds when both searches return null, which covers points with nobody
                // in reach and the range of 0.
                Assert.Same(Game.Nearest(point, range), sight.Nearest(Game.enemies, point, range));
            }
        }
        BothAgree();
        // The row remembers the horde as it last read it, so a death and a move made behind its
        // back call for Forget before the searches can agree again.
        Game.Nearest(default, 20)!.dead = true;
        Game.enemies[20].pos = default;
        sight.Forget();
        BothAgree();
        // No Forget follows this time: the row has to notice by itself that the list has grown.
        arena.Zombie(new(0.5f, 0));
        BothAgree();
    }

    [Theory]
    [InlineData((int)CarriageType.MachineGun, false)]
    [InlineData((int)CarriageType.Shotgun, false)]
    [InlineData((int)CarriageType.Arc, false)]
    [InlineData((int)CarriageType.MachineGun, true)]
    public void ATurretSwingsRoundAndKillsUnlessWrecked(int type, bool wrecked)
    {
        WeaponCar car = arena.Attach((CarriageType)type);
        CarState state = Game.GetCarState(car.body)!;
        state.wrecked = wrecked;
        // Placed off to the side, so the turret must turn before it can hit. Its 20 health is also
        // the exact credit expected below.
        Enemy enemy = arena.Zombie(car.mount.Position + new Vector2(2, -2), 20);
        Arena.Run(3, dt =>
        {
            Game.TurretControl.UpdateWeapons(dt);
            Game.UpdateBullets(dt);
        });
        Assert.Equal(!wrecked, enemy.dead);
        // The 3 is a number of decimal places, not a tolerance.
        Assert.Equal(wrecked ? 0 : 20, state.damageDealt, 3);
        // Three seconds are enough for the recoil of the last shot to settle; a wreck has none to
        // begin with.
        Assert.True(car.recoilOffset.Length() < 0.01f);
    }

    [Fact]
    public void HoldingTheMouseAimsTheGunButNotTheArc()
    {
        WeaponCar gun = arena.Attach(CarriageType.MachineGun),
            arc = arena.Attach(CarriageType.Arc);
        arena.Driver.MoveMouse(200, 300);
        arena.Driver.HoldMouse();
        // The zombie gives the arc something to aim at on its own, while the held mouse takes over
        // the machine gun. Both turrets get two seconds to come round.
        Enemy enemy = arena.Zombie(gun.mount.Position + 5 * Game.cam.Right);
        Arena.Run(2, Game.TurretControl.UpdateWeapons);
        Vector2 pointer = Game.cam.ScreenToWorld(Input.MousePosition);
        Assert.InRange(AngleDifference(gun.aimAngle, (pointer - gun.mount.Position).Heading()), -3, 3);
        Assert.InRange(AngleDifference(arc.aimAngle, (enemy.pos - arc.mount.Position).Heading()), -3, 3);
    }

    [Fact]
    public void AFastBulletPiercesItsShareAndStopsInTheNext()
    {
        Game.run.upgrades.Of(RelicId.PiercingCore) = Game.run.upgrades.Of(RelicId.TungstenBelt) = 1;
        Enemy[] row = [.. Enumerable.Range(2, 5).Select(x => arena.Zombie(new(x, 0)))];
        Game.TurretControl.Fire(default, Vector2.UnitX, CarriageType.MachineGun, 1);
        // Read before the bullet flies, because the list is empty by the end.
        float damage = Game.bullets[0].damage;
        for (int i = 0; i < 4; i++)
            Game.UpdateBullets(0.12f);
        // Lost health divided by the bullet's damage counts the hits: one in each zombie from x =
        // 2 to 5, none at 6. The bullet goes through three, stops in the fourth and is removed.
        Assert.Equal([1, 1, 1, 1, 0], row.Select(enemy => RoundToInt((1000 - enemy.hp) / damage)));
        Assert.Empty(Game.bullets);
    }

    [Fact]
    public void PelletsBounceShellsPassOverAndMissilesSteer()
    {
        Enemy ahead = arena.Zombie(new(3, 0)),
            aside = arena.Zombie(new(3, 3));
        Bullet shell = Launch(CarriageType.Mortar),
            pellet = Launch(CarriageType.RicochetShotgun);
        (pellet.bounces, pellet.damage) = (1, 40);
        Arena.Run(0.5f, Game.UpdateBullets);
        // The pellet takes 40 from the zombie ahead, then bounces to the one aside for 10, a
        // quarter of that. The mortar shell flew the same line, hurt nobody and is the only bullet
        // left.
        Assert.Equal((960f, 990f), (ahead.hp, aside.hp));
        Assert.Same(shell, Assert.Single(Game.bullets));

        Bullet missile = Launch(CarriageType.HomingMissile);
        // Its target is dead before the first step, so the missile has to pick the living zombie
        // and turn towards it. The held reference still gives the place where it ended after it
        // has left the list.
        missile.homingTarget = ahead;
        ahead.dead = true;
        Arena.Run(0.5f, Game.UpdateBullets);
        Assert.DoesNotContain(missile, Game.bullets);
        Assert.InRange(Vector2.Distance(missile.pos, aside.pos), 0, 0.4f);

        // Fires a machine-gun bullet and then changes its kind, so launches share start and
        // direction and differ in how UpdateBullets treats them. The newest bullet is the last in
        // the list.
        Bullet Launch(CarriageType kind)
        {
            Game.TurretControl.Fire(default, Vector2.UnitX, CarriageType.MachineGun, 1);
            Game.bullets[^1].kind = kind;
            return Game.bullets[^1];
        }
    }

    [Fact]
    public void TheHitGridMissesNobodyAndKeepsListOrder()
    {
        List<Enemy> horde =
        [
            .. Enumerable
                .Range(0, 800)
                .Select(i => new Enemy { type = (EnemyKind)(i % EnemyKinds.Count), pos = Dice.InDisc * 90 }),
        ];
        var grid = new HitGrid();
        grid.Rebuild(horde);
        for (int shot = 0; shot < 300; shot++)
        {
            Vector2 start = Dice.InDisc * 90,
                end = start + Dice.InDisc * shot;
            bool Touched(int i) => DistanceToSegment(horde[i].pos, start, end) <= HitGrid.HitRadius(horde[i].type);
            // The grid may offer zombies the shot misses, so both sides pass the same exact test.
            // What remains must match in content and in ascending order, without repeats. Shot 0
            // has no length and checks a single point; later ones reach up to almost 299 units,
            // past the horde's edge.
            Assert.Equal(Enumerable.Range(0, horde.Count).Where(Touched), grid.Near(start, end).Where(Touched));
        }
    }

    [Fact]
    public void RelicsShapeTheShot()
    {
        Game.run.upgrades.Of(RelicId.DrumFire) = Game.run.upgrades.Of(RelicId.ExtendedShell) = 1;
        WeaponCar shotgun = arena.Attach(CarriageType.Shotgun),
            arc = arena.Attach(CarriageType.Arc);
        Enemy[] row = [.. Enumerable.Range(1, 6).Select(x => arena.Zombie(new(2 * x, 0)))];
        // Bullets are never advanced here, so the count grows by 8 with each shot and the row
        // stays unhurt for the arc. Only the twelfth shot sets the cooldown to 2.
        for (int shot = 1; shot <= 12; shot++)
        {
            Shoot(shotgun);
            Assert.Equal(8 * shot, Game.bullets.Count);
            Assert.Equal(shot == 12, shotgun.cooldown == 2);
        }

        Shoot(arc);
        float plain = 1000 - row[0].hp;
        Assert.Equal(3, row.Count(enemy => enemy.hp < 1000));
        arc.capacitor = 3.5f;
        Shoot(arc);
        // The first arc shot reached three zombies, so the fourth was still at full health and its
        // loss comes from the charged shot alone. That shot reaches one zombie further, deals 2.75
        // times the plain damage and empties the capacitor.
        Assert.Equal(2.75f * plain, 1000 - row[3].hp, 2);
        Assert.Equal((1000f, 0f), (row[4].hp, arc.capacitor));

        void Shoot(WeaponCar car)
        {
            // The scope has to be open while the carriage fires, and it closes when this function
            // returns.
            using var shot = Game.TurretControl.BeginWeaponShot(car, null, row[0], 1);
            Game.TurretControl.FireWeaponCar(car, row[0], Vector2.UnitX, default);
        }
    }
}
