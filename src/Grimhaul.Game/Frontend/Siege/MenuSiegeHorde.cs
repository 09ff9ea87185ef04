/*
 * Keeps the crowd around the title's train: it spawns zombies out of view, walks them to slots at
 * the carriages, lets them bite and takes the damage that guns and shots deal. Each update drops
 * the dead, moves and draws the rest, tops up their number and feeds any surge. Death only marks a
 * zombie and frees its slot; it leaves the list at the next update, which lets other code deal
 * damage while looping over that list. The constructor reads the carriages' places, so the train
 * must be placed first.
 */
using Grimhaul.Art.Landmarks;
using Grimhaul.Combat;
using Grimhaul.Combat.Effects;
using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Gore;
using static Grimhaul.Combat.Enemies.Art.ZombieSprites;
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul.Frontend.Siege;

/// <summary>The zombies of the title's battle. They borrow the run's looks but none of its behaviour, and never run out.</summary>
internal sealed class MenuSiegeHorde
{
    private const int MenuSiegeHordeFull = 230;
    /// <summary>
    /// Size of a surge for a full horde; UpdateSurge scales it down with the horde.
    /// </summary>
    private const int MenuSiegeSurgeSize = 110;
    private const float MenuSiegeSurgeMin = 11;
    private const float MenuSiegeSurgeMax = 17;
    private const float MenuSiegeToughness = 1.3f;
    /// <summary>
    /// Enemy.attack counts down from this, and Present turns the remainder into the lunge.
    /// </summary>
    private const float LungeTime = 0.22f;

    /// <summary>
    /// May hold dead zombies until the next update, so whoever picks from it has to check e.dead.
    /// </summary>
    public readonly List<MenuSiegeZombie> menuSiegeZombies = [];
    private readonly IBattleFeedback feedback;
    private readonly IBattlefield battle;
    private readonly IGameArt art;
    private readonly IHordeLooks looks;
    private readonly BloodStains stains;
    private readonly FloatingNumbers numbers;
    private readonly GoreLimbs limbs;
    private readonly MenuSiegeScene scene;
    private readonly MenuSiegeSlots slots;
    /// <summary>
    /// The first surge comes after six seconds, sooner than the later ones.
    /// </summary>
    private float menuSiegeSurgeTimer = 6;
    /// <summary>
    /// In radians, and shared by all the zombies of one surge so that they come from one side.
    /// </summary>
    private float menuSiegeSurgeAngle;
    private int menuSiegeSurgeLeft;

    public MenuSiegeHorde(
        IBattleFeedback feedback,
        IBattlefield battle,
        IGameArt art,
        IHordeLooks looks,
        TitleProps props,
        MenuSiegeScene scene
    )
    {
        (this.feedback, this.battle, this.art, this.looks) = (feedback, battle, art, looks);
        (stains, numbers, limbs, this.scene) = (props.Stains, props.Numbers, props.Limbs, scene);
        slots = new MenuSiegeSlots(scene.menuSiegeCars);
        // The battle should look long under way, so stains are laid for enemies that exist only to
        // carry a type and a place.
        for (int i = 0; i < 18; i++)
            stains.SpawnBloodStain(
                new Enemy
                {
                    type = Dice.Value < 0.2f ? EnemyKind.Heavy : EnemyKind.Walker,
                    pos = scene.AnyCar.PointAround(1.6f, 4.5f),
                }
            );
        for (int i = 0; i < MenuSiegeHordeSize; i++)
        {
            // With 230 zombies the limit is 165.6: the first 166 try for a slot and the other 64
            // are scattered around the train.
            if (i >= 0.72f * MenuSiegeHordeSize)
            {
                SpawnMenuSiegeZombie(scene.menuSiegeCenter + Direction(Dice.Between(0, 360)) * Dice.Between(6, 13));
                continue;
            }
            MenuSiegeZombie zombie = SpawnMenuSiegeZombie(EdgePoint());
            slots.ClaimMenuSiegeSlot(zombie, nearSide: false);
            // Starts the zombie at its slot, so the train is besieged from the first frame.
            // Without a free slot it stays at the edge and walks in.
            if (zombie.slot is { } slot)
                zombie.e.body.Position = zombie.e.pos = slot.World + Dice.InDisc * 0.25f;
        }
    }

    /// <summary>
    /// Worked out anew on each read, so a changed setting alters the number that updates refill to.
    /// On a desktop the details give 230, 166 or 115.
    /// </summary>
    public static int MenuSiegeHordeSize =>
        RoundToInt(
            MenuSiegeHordeFull
                * effectsDetail switch
                {
                    1 => 0.72f,
                    2 => 0.5f,
                    _ => 1,
                }
                * (Platform.IsMobile ? 0.7f : 1)
        );

    /// <summary>Zombies at their slots ride along; the rest are left behind with the ground.</summary>
    public void Travel(Vector2 travel)
    {
        foreach (MenuSiegeZombie zombie in menuSiegeZombies)
        {
            // 1.21 is 1.1 squared: within 1.1 of its slot a zombie counts as holding on. One still
            // on its way slides back with the ground and has to catch up.
            if (zombie.slot == null || Vector2.DistanceSquared(zombie.e.pos, zombie.slot.World) >= 1.21f)
                zombie.e.pos -= travel;
        }
    }

    public void UpdateMenuSiegeHorde(float dt)
    {
        // Done before the loop, so nothing below handles a zombie whose body is already destroyed.
        menuSiegeZombies.RemoveAll(zombie => zombie.e.dead);
        for (int i = menuSiegeZombies.Count - 1; i >= 0; i--)
        {
            MenuSiegeZombie zombie = menuSiegeZombies[i];
            if ((zombie.think -= dt) <= 0)
                Think(zombie);
            // Walk has to run for each zombie and so stands first. The attack timer only runs
            // while the zombie holds a slot and stood within 0.45 of its goal.
            if (Walk(zombie, i, dt) < 0.45f && zombie.slot is { } slot && (zombie.attackTimer -= dt) <= 0)
                Bite(zombie, slot);
            Present(zombie, dt);
        }
        // At most five newcomers per update spread the refill out. After a surge the difference
        // can be negative, and then nobody spawns until enough have died.
        for (int missing = Min(MenuSiegeHordeSize - menuSiegeZombies.Count, 5); missing > 0; missing--)
            SpawnMenuSiegeZombie(EdgePoint());
        UpdateSurge(dt);
    }

    /// <param name="except">Zombies that do not count.</param>
    public MenuSiegeZombie? MenuSiegeNearest(
        Vector2 from,
        float range,
        float minRange = 0,
        List<MenuSiegeZombie>? except = null
    )
    {
        MenuSiegeZombie? nearest = null;
        // Starting from the squared range makes the first hit obey the limit too; a zombie exactly
        // at the range is left out, one exactly at minRange is not.
        float best = range * range;
        foreach (MenuSiegeZombie zombie in menuSiegeZombies)
        {
            float squared = Vector2.DistanceSquared(zombie.e.pos, from);
            if (!zombie.e.dead && squared < best && squared >= minRange * minRange && except?.Contains(zombie) != true)
                (nearest, best) = (zombie, squared);
        }
        return nearest;
    }

    /// <summary>Any zombie in range that crowds the hull, or else the nearest.</summary>
    public MenuSiegeZombie? MenuSiegeCrowdTarget(Vector2 from, float range, float minRange)
    {
        MenuSiegeZombie? pick = null;
        int seen = 0;
        foreach (MenuSiegeZombie zombie in menuSiegeZombies)
        {
            float gap = Vector2.Distance(zombie.e.pos, from);
            // Picks evenly in one pass without a list: the nth candidate replaces the pick with a
            // chance of 1 in n. Of three, the first survives with 1/2 * 2/3 = 1/3. The count must
            // rise only for candidates, so it comes last in the condition.
            if (zombie.slot != null && gap >= minRange && gap <= range && Dice.Whole(0, ++seen) == 0)
                pick = zombie;
        }
        return pick ?? MenuSiegeNearest(from, range, minRange);
    }

    public void DamageMenuSiegeZombie(MenuSiegeZombie zombie, float amount, Vector2 direction)
    {
        Enemy e = zombie.e;
        // A blast or several bullets can reach the same zombie within one step; this keeps it from
        // dying twice.
        if (e.dead)
            return;
        (e.dead, e.flash, e.knockback) = ((e.hp -= amount) <= 0, 0.1f, direction * (zombie.Bulky ? 1.6f : 3.2f));
        // Kills show their number without fail, other hits about half the time, which keeps the
        // screen readable.
        if (e.dead || Dice.Value < 0.5f)
            numbers.SpawnDamageNumber(e.pos, CeilToInt(amount), e.dead);
        feedback.HitSparks(e.pos, direction, HitResponse.HitSparkColour, e.dead ? 7 : 3);
        if (!e.dead)
            return;
        // Gives the slot back at once so that another zombie can claim it.
        zombie.MoveTo(null);
        ZombieDeath.ShowZombieDeath(feedback.fx, limbs, e, art.ZombieSprites.zombieWhite[e.type, e.frame], direction);
        if (e.body.LocalScale.X >= DeathBurst.HeavySize)
            scene.MenuSiegeShake(0.14f, 0.16f);
        stains.SpawnBloodStain(e);
        // Comes last because the death effects and the size test above still need the body.
        e.body.Destroy();
    }

    /// <summary>
    /// With the toughness factor this gives 78 for a Walker, 52 for a Runner or Hound, 221 for a
    /// Heavy or Armoured and 93.6 for the rest.
    /// </summary>
    private static float MenuSiegeZombieHealth(EnemyKind type) =>
        MenuSiegeToughness
        * type switch
        {
            EnemyKind.Walker => 60,
            EnemyKind.Runner or EnemyKind.Hound => 40,
            EnemyKind.Heavy or EnemyKind.Armoured => 170,
            _ => 72,
        };

    private EnemyKind MenuSiegeZombieType()
    {
        EnemyKind[] local = EnemyRoster.biomeEnemies[(int)battle.Stage.CurrentBiome % 5];
        // 42% are Walkers, 13% Runners and 45% drawn from the biome's own list; a drawn type that
        // does not bite is replaced by a Walker.
        return Dice.Value switch
        {
            < 0.42f => EnemyKind.Walker,
            < 0.55f => EnemyKind.Runner,
            _ => local[Dice.Whole(0, local.Length)] is var type && EnemyStats.Of(type).Bites ? type : EnemyKind.Walker,
        };
    }

    private Vector2 MenuSiegeMillPoint() => scene.AnyCar.PointAround(3.4f, 4.8f);

    /// <summary>A point beyond the view, but not behind the train, from where nobody would catch up.</summary>
    private Vector2 EdgePoint(float? surgeAngle = null)
    {
        // Size times the root of aspect squared plus one is the distance from the middle of the
        // view to its corner, so the point lies outside at any camera angle. Surges get up to 5
        // more, which makes them arrive in depth.
        float reach =
            MenuSiege.MenuSiegeCameraSize * Sqrt(Square(battle.cam.Aspect) + 1)
            + Dice.Between(1.5f, 4.5f)
            + (surgeAngle == null ? 0 : Dice.Between(0, 5));
        // A null surgeAngle makes the whole sum null, and the direction is then drawn from the
        // full circle.
        Vector2 direction = DirectionRadians(surgeAngle + Dice.Between(-0.45f, 0.45f) ?? Dice.Between(0, Tau));
        Vector2 forward = scene.menuSiegeCars[0].Forward;
        // Mirrors a backward direction to the front and keeps its length: a share of -0.5 along
        // the train becomes 0.5.
        if (Vector2.Dot(direction, forward) is < -0.2f and var along)
            direction -= 2 * along * forward;
        return battle.cam.Position + direction * reach;
    }

    private MenuSiegeZombie SpawnMenuSiegeZombie(Vector2 point)
    {
        EnemyKind type = MenuSiegeZombieType();
        var e = new Enemy
        {
            type = type,
            sourceType = type,
            pos = point,
            hp = MenuSiegeZombieHealth(type),
            speed = GrimhaulSharedCombat.EnemySpeed(type) * Dice.Between(1.5f, 1.9f),
            animation = Dice.Value * WalkFrames,
            body = Shape(
                "Menu infected",
                point,
                1.25f * EnemyStats.BodySize(type, battle.Difficulty.Level) * new Vector2(1, 1.25f),
                Colour.White,
                SortingOrder.Enemy,
                art.ZombieSprites.zombieArt[type, 0],
                scene.menuSiegeRoot
            ),
        };
        (e.renderer, e.body.Rotation) = (e.body.SpriteRenderer!, battle.cam.Rotation);
        if (EnemyStats.Of(type).Dressed)
            Costumes.Dress(e.body, battle.Stage.CurrentBiome);
        menuSiegeZombies.Add(new MenuSiegeZombie(e) { mill = MenuSiegeMillPoint() });
        return menuSiegeZombies[^1];
    }

    private void Think(MenuSiegeZombie zombie)
    {
        // Random intervals spread the slot searches over several frames.
        zombie.think = Dice.Between(0.2f, 0.35f);
        // A zombie without a slot looks for one; one that has a slot moves up as soon as the place
        // further in is free.
        if (zombie.slot == null)
            slots.ClaimMenuSiegeSlot(zombie, nearSide: true);
        else if (zombie.slot.inner is { taken: false } inner)
            zombie.MoveTo(inner);
        if (zombie.slot == null && Dice.Value < 0.25f)
            zombie.mill = MenuSiegeMillPoint();
    }

    /// <summary>Returns how far from its goal the zombie stood.</summary>
    private float Walk(MenuSiegeZombie zombie, int index, float dt)
    {
        Enemy e = zombie.e;
        // Without a slot the sum is null and the goal falls back to the mill point.
        Vector2 goal = zombie.slot?.World + zombie.wobble ?? zombie.mill;
        // Also true without a slot, so only zombies in ring 0 stand still. The index shifts the
        // phase, or the crowd would sway in step.
        if (zombie.slot?.Ring != 0)
            goal +=
                new Vector2(Sin(3.1f * scene.menuSiegeTime + index), Cos(1.7f * index + 2.7f * scene.menuSiegeTime))
                * 0.12f;
        float gap = Vector2.Distance(e.pos, goal);
        // Slows down on arrival: the speed is e.speed at a gap of 1.2 and sinks towards 0.6 close
        // to the goal.
        if (gap > 0.02f)
            e.pos = Approach(e.pos, goal, Lerp(0.6f, e.speed, gap / 1.2f) * dt);
        e.pos += e.knockback * dt;
        // Fades by 16 a second, so a push of 3.2 lasts 0.2 seconds and carries a zombie about
        // 0.32.
        e.knockback = Approach(e.knockback, Vector2.Zero, 16 * dt);
        return gap;
    }

    private void Bite(MenuSiegeZombie zombie, MenuSiegeSlots.Slot slot)
    {
        Enemy e = zombie.e;
        bool heavy = e.type == EnemyKind.Heavy;
        e.attack = LungeTime;
        zombie.attackTimer =
            slot.Ring > 0 ? Dice.Between(0.9f, 2.2f) : Dice.Between(0.65f, 1.15f) * (heavy ? 1.35f : 1);
        // Those in the outer rings only go through the motion; ring 0 alone hurts the carriage.
        if (slot.Ring > 0)
            return;
        slot.Car.TakeBite(heavy);
        feedback.HitSparks(
            Lerp(e.pos, slot.Car.home, 0.38f),
            (slot.Car.home - e.pos).Normalized(),
            amber,
            heavy ? 6 : 3
        );
        if (heavy)
            scene.MenuSiegeShake(0.08f, 0.12f);
    }

    private void Present(MenuSiegeZombie zombie, float dt)
    {
        Enemy e = zombie.e;
        (e.flash, e.attack) = (Max(0, e.flash - dt), Max(0, e.attack - dt));
        e.animation +=
            dt
            * e.type switch
            {
                EnemyKind.Hound => 18,
                EnemyKind.Runner => 13,
                _ => 9,
            };
        e.frame = FloorToInt(e.animation) % WalkFrames;
        Vector2 facing = (zombie.slot?.Car.home ?? scene.menuSiegeCenter) - e.pos;
        // The sine is zero at both ends of the lunge and peaks halfway, 0.26 towards the carriage.
        // The length test avoids normalizing a vector close to zero.
        Vector2 lunge =
            facing.LengthSquared() > 0.01f
                ? facing.Normalized() * 0.26f * Sin(e.attack / LungeTime * Pi)
                : Vector2.Zero;
        e.renderer.Sprite = (e.flash > 0 ? art.ZombieSprites.zombieWhite : art.ZombieSprites.zombieArt)[
            e.type,
            e.frame
        ];
        e.renderer.FlipX = Vector2.Dot(facing, battle.cam.Right) < 0;
        // Bob and lunge go to the body only; e.pos stays free of them, since walking and hit tests
        // use it.
        e.body.Position = e.pos + battle.cam.Up * 0.055f * (e.frame % 2) + lunge;
        e.body.Rotation = battle.cam.Rotation;
        looks.UpdateEnemyGroundShadow(e);
    }

    private void UpdateSurge(float dt)
    {
        // A new surge waits until the last one has spawned in full.
        if ((menuSiegeSurgeTimer -= dt) <= 0 && menuSiegeSurgeLeft <= 0)
        {
            menuSiegeSurgeTimer = Dice.Between(MenuSiegeSurgeMin, MenuSiegeSurgeMax);
            menuSiegeSurgeLeft = RoundToInt((float)MenuSiegeHordeSize * MenuSiegeSurgeSize / MenuSiegeHordeFull);
            menuSiegeSurgeAngle = scene.menuSiegeCars[0].Forward.Angle() * RadiansPerDegree + Dice.Between(-1.4f, 1.4f);
            scene.MenuSiegeShake(0.1f, 0.5f);
        }
        // Spreads a surge over many updates at about 70 a second, but at least 2 per update: a
        // step of 0.1 seconds gives 7, one of 1/60 gives 2.
        for (int batch = Min(menuSiegeSurgeLeft, Max(2, RoundToInt(70 * dt))); batch > 0; batch--, menuSiegeSurgeLeft--)
            SpawnMenuSiegeZombie(EdgePoint(menuSiegeSurgeAngle));
    }
}
