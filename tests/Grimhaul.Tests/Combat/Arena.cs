using Grimhaul.Combat.Enemies;
using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul.Tests.Combat;

/// <summary>A run that only moves when a test steps one of its systems, with zombies that stand where they are put.</summary>
internal sealed class Arena : IDisposable
{
    public const float Step = 1f / 60;

    public readonly Driver Driver = new();
    public readonly GrimhaulPrototype Game;

    /// <param name="endless">Sets out in endless mode and goes on to the sector of <paramref name="level"/>.</param>
    public Arena(LevelId level = LevelId.VerdantFrontier, bool endless = false)
    {
        Game = endless ? Driver.StartEndlessSector(level) : Driver.StartRun(level);
        Game.ClearBattlefield();
        Game.run.frameTravel = Vector2.Zero;
    }

    public Enemy Zombie(Vector2 position, float health = 1000, EnemyKind kind = EnemyKind.Walker)
    {
        SceneObject body = Shape("Zombie", position, Vector2.One, Colour.White, SortingOrder.Enemy, parent: Game.root);
        var enemy = new Enemy
        {
            type = kind,
            hp = health,
            pos = position,
            body = body,
            renderer = body.SpriteRenderer!,
        };
        Game.enemies.Add(enemy);
        return enemy;
    }

    public WeaponCar Attach(CarriageType type)
    {
        Game.AttachWeaponCar(type);
        WeaponCar car = Game.carriages.Cars[^1];
        car.cooldown = 0;
        return car;
    }

    /// <summary>One shot along x.</summary>
    public void Shoot(WeaponCar car, Enemy target)
    {
        using var shot = Game.TurretControl.BeginWeaponShot(car, Game.GetCarState(car.body), target, 1);
        Game.TurretControl.FireWeaponCar(car, target, Vector2.UnitX, car.mount.Position);
    }

    /// <summary>Steps everything already under way, but fires nothing new.</summary>
    public void StepShots(float dt)
    {
        Game.run.elapsed += dt;
        Game.SpecialWeapons.UpdateExtendedWeapons(dt);
        Game.UpdateBullets(dt);
        Game.RuleRelics.Update(dt);
    }

    public void Fight(float seconds) => Run(seconds, dt =>
        {
            Game.TurretControl.UpdateWeapons(dt);
            StepShots(dt);
        });

    public static void Run(float seconds, Action<float> step)
    {
        for (int frame = RoundToInt(seconds / Step); frame > 0; frame--)
            step(Step);
    }

    public void Dispose() => Driver.Dispose();
}
