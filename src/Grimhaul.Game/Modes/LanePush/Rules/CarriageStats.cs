using Grimhaul.Combat.Weapons;
using Grimhaul.Train;

namespace Grimhaul.Modes.LanePush.Rules;

/// <summary>A carriage that the camp can send.</summary>
/// <param name="Weapon">The <see cref="CarriageType"/> whose art and sound it borrows.</param>
/// <param name="Cooldown">Seconds until another of its kind can be sent.</param>
/// <param name="Pierce">Zombies that one shot passes through along the lane; 0 for none.</param>
internal sealed record CarriageStats(
    string Name,
    string Role,
    CarriageType Weapon,
    int Cost,
    float Cooldown,
    float Health,
    float Speed,
    float Range,
    float Damage,
    float Interval,
    int Category,
    float Splash = 0,
    int Pierce = 0
)
{
    public const float ThermalInterval = 0.12f;
    public const float ThermalRange = 6 * LaneField.TrainMetre;

    /// <summary>The cosine of half the flame's opening angle.</summary>
    public const float ThermalCone = 0.8660254f;

    /// <summary>In the order of the cards and of the keys 1 to 5. An index into it is called a tier.</summary>
    public static readonly CarriageStats[] Roster =
    [
        new(
            "机枪车厢",
            "便宜 · 清理小怪",
            CarriageType.MachineGun,
            50,
            2,
            170,
            70,
            210,
            9,
            0.22f,
            WeaponCategoryId.Bullet
        ),
        new(
            "霰弹车厢",
            "近距 · 打成群",
            CarriageType.Shotgun,
            90,
            3.5f,
            280,
            62,
            150,
            26,
            0.9f,
            WeaponCategoryId.Bullet,
            Splash: 46
        ),
        new(
            "喷火器车厢",
            "前排 · 高耐久",
            CarriageType.Flamethrower,
            140,
            5,
            560,
            52,
            ThermalRange,
            40 * ThermalInterval,
            ThermalInterval,
            WeaponCategoryId.Bio
        ),
        new(
            "迫击炮车厢",
            "远程 · 范围 · 怕近身",
            CarriageType.Mortar,
            220,
            8,
            200,
            46,
            420,
            70,
            2.2f,
            WeaponCategoryId.Explosive,
            Splash: 72
        ),
        new(
            "磁轨贯穿车厢",
            "穿透本轨 · 拆基地",
            CarriageType.Railgun,
            360,
            12,
            320,
            44,
            470,
            220,
            3,
            WeaponCategoryId.Bullet,
            Pierce: 6
        ),
    ];

    public bool Bullet => Category == WeaponCategoryId.Bullet;

    public float ShotDuration =>
        Weapon switch
        {
            CarriageType.Mortar => 0.5f,
            CarriageType.Railgun => 0.22f,
            _ => 0.1f,
        };

    public static bool IsTier(int tier) => tier >= 0 && tier < Roster.Length;

    /// <summary>Whether a point at this offset from a flamethrower lies in the cone around its aim.</summary>
    public static bool InFlameCone(Vector2 offset, Vector2 aim, float range)
    {
        float distance = offset.Length();
        return distance <= range && (distance < 0.001f || Vector2.Dot(aim, offset) / distance >= ThermalCone);
    }
}
