using Grimhaul.Combat;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Modes.Survivor.Rules;

internal enum WeaponKind
{
    MachineGun,
    Shotgun,
    Cannon,
    Frost,
    Arc,
    Laser,
    Saw,
    Hammer,
    Acid,
    Spore,
    Rocket,
    TripleGun,
    RicochetShotgun,
    HomingMissile,
    Flamethrower,
}

/// <param name="TrainType">The carriage it stands for, which gives it its name, category and turret.</param>
/// <param name="Damage">Of one hit at rank 1; for spores, of one second.</param>
internal sealed record WeaponStats(
    CarriageType TrainType,
    float Range,
    float Interval,
    float Damage,
    float DamagePerRank,
    string Description
)
{
    /// <summary>By <see cref="WeaponKind"/>.</summary>
    public static readonly WeaponStats[] All =
    [
        new(CarriageType.MachineGun, 520, 0.3f, 16, 3, "连续射击，自动瞄准最近的僵尸。"),
        new(CarriageType.Shotgun, 320, 1.35f, 11.5f, 1.5f, "六枚弹丸扇形散射，适合近距离迎击。"),
        new(CarriageType.Mortar, 640, 2.45f, 70, 12, "迫击炮延时落点轰炸，可越过前排僵尸。"),
        new(CarriageType.IceMaker, 240, 0.55f, 8, 1.5f, "前方扇形喷出冷气，伤害并减速尸群。"),
        new(CarriageType.Arc, 520, 1.65f, 22, 4, "电弧在三只相邻僵尸之间连锁。"),
        new(CarriageType.Laser, 520, 1.15f, 30, 5, "直线激光，贯穿射线上的全部僵尸。"),
        new(CarriageType.Saw, 120, 0.6f, 16, 3, "圆锯扫击模块周围的近身僵尸。"),
        new(CarriageType.Hammer, 160, 1.95f, 55, 8, "重锤震击前方扇形区域，并击退僵尸。"),
        new(CarriageType.Acid, 400, 1.3f, 16, 3, "酸液弹范围溅射，附加持续腐蚀伤害。"),
        new(CarriageType.Spore, 360, 3.4f, 12, 2, "目标脚下形成孢子云，持续侵蚀区域内敌人。"),
        new(CarriageType.Rocket, 520, 1.85f, 48, 9, "直射火箭命中爆炸，清理聚集尸群。"),
        new(CarriageType.TripleAutocannon, 520, 1.05f, 16, 3, "三连机炮短促三发点射，集中火力。"),
        new(CarriageType.RicochetShotgun, 320, 1.6f, 13, 2, "霰弹命中后弹跳至附近另一只僵尸。"),
        new(CarriageType.HomingMissile, 520, 2.3f, 78, 12, "导弹持续追踪目标，命中后范围爆炸。"),
        new(CarriageType.Flamethrower, 240, 0.55f, 9, 2, "前方扇形喷火，灼烧造成持续伤害。"),
    ];

    public string Name { get; } = GrimhaulSharedCombat.WeaponNames.Of(TrainType).Replace("车厢", "");
    public int Category { get; } = WeaponCategory(TrainType);

    public static WeaponStats Of(WeaponKind kind) => All[(int)kind];

    public float FireInterval(int rank) => Interval / (1 + 0.09f * (rank - 1));
}

/// <summary>A weapon bolted onto the grid that turns with the hull. The tank itself is cell (0, 0).</summary>
internal sealed class Module(WeaponKind kind, int x, int y)
{
    public const float HitFlashDuration = 0.22f;
    public const float RestoreFlashDuration = 0.8f;

    private const float BaseHealth = 110;
    private const float HealthPerRank = 28;
    private const float ModuleRepairSeconds = 25;

    public readonly WeaponKind Kind = kind;
    public readonly WeaponStats Stats = WeaponStats.Of(kind);
    public readonly int X = x,
        Y = y;

    /// <summary>Where its last target stood.</summary>
    public Vector2 Aim;
    public bool HasTarget;
    public float Cooldown;

    /// <summary>Volleys that a triple gun still owes.</summary>
    public int BurstRemaining;
    public float BurstCooldown;

    private float relicHullScale = 1;

    public int Rank { get; private set; } = 1;
    public float Health { get; private set; } = BaseHealth;
    public float MaxHealth { get; private set; } = BaseHealth;
    public float RepairProgress { get; private set; }
    public float HitFlash { get; private set; }
    public float RestoreFlash { get; private set; }
    public float LastHitElapsed { get; private set; } = -999;
    public bool Destroyed => Health <= 0;

    public bool Touches(int x, int y) => Abs(X - x) + Abs(Y - y) == 1;

    public void RankUp()
    {
        Rank++;
        MaxHealth += HealthPerRank;
        Repair(HealthPerRank);
    }

    /// <summary>A wreck gains nothing: it only comes back in its own time.</summary>
    public void Repair(float amount)
    {
        if (!Destroyed)
            Health = Min(MaxHealth, Health + amount);
    }

    public void TakeHit(float amount, float now)
    {
        if (Destroyed)
            return;
        Health = Max(0, Health - amount);
        LastHitElapsed = now;
        HitFlash = HitFlashDuration;
    }

    public void SetHullScale(float scale)
    {
        Health *= scale / relicHullScale;
        MaxHealth *= scale / relicHullScale;
        relicHullScale = scale;
    }

    public void Recover(float dt)
    {
        HitFlash = Max(0, HitFlash - dt);
        RestoreFlash = Max(0, RestoreFlash - dt);
        if (!Destroyed)
            return;
        RepairProgress += dt / ModuleRepairSeconds;
        if (RepairProgress < 1)
            return;
        RepairProgress = 0;
        Health = MaxHealth / 2;
        RestoreFlash = RestoreFlashDuration;
        Cooldown = 0.45f;
    }
}

internal sealed class Projectile(
    WeaponKind kind,
    Vector2 position,
    Vector2 direction,
    float damage,
    float speed,
    float life,
    float radius
)
{
    public readonly WeaponKind Kind = kind;
    public readonly float Damage = damage,
        Speed = speed,
        InitialLife = life,
        Radius = radius;
    public Vector2 Position = position,
        Direction = direction;
    public float Life = life;
    public int Pierce,
        Bounces;
    public Zombie? HomingTarget;

    /// <summary>Set for a mortar shell, which touches nothing until it comes down here.</summary>
    public Vector2? LandingPoint;

    /// <summary>The view's countdown to the next puff of its trail.</summary>
    public float VisualAt;

    /// <summary>Null until it has hit something and flown on.</summary>
    public List<Zombie>? Struck;

    /// <summary>0 for one that does not burst.</summary>
    public float BlastRadius =>
        Kind switch
        {
            WeaponKind.Acid => 56,
            WeaponKind.Cannon => 90,
            WeaponKind.Rocket or WeaponKind.HomingMissile => 80,
            _ => 0,
        };
}

/// <param name="damage">Per second.</param>
internal sealed class SporeField(Vector2 position, float damage, float radius)
{
    public readonly Vector2 Position = position;
    public readonly float Damage = damage,
        Radius = radius;
    public float Remaining = 4;

    /// <summary>The view's countdown to the next drifting spores.</summary>
    public float VisualAt;
}
