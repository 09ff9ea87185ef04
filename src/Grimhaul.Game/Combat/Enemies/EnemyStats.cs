using Grimhaul.Route;

namespace Grimhaul.Combat.Enemies;

/// <summary>One zombie kind before any stage has scaled it.</summary>
/// <param name="Speed">Units a second.</param>
/// <param name="Size">The body's width in world units.</param>
internal sealed record EnemyStats(string BodyName, float Health, float Speed, float Size)
{
    /// <summary>How much larger than its body a zombie is drawn.</summary>
    public const float ZombieSizeScale = 1.25f;

    private const string Crew = "Infected crew";

    private static readonly EnemyStats[] kinds =
    [
        new(Crew, 60, 3.65f, 0.83f), // Walker
        new(Crew, 40, 5.2f, 0.67f), // Runner
        new(Crew, 180, 2.9f, 1.14f), // Heavy
        new(Crew, 75, 3.65f, 0.83f), // Spitter
        new(Crew, 100, 3.65f, 0.83f), // Charger
        new(Crew, 90, 3.1f, 1.05f), // BroodMother
        new(Crew, 220, 2.9f, 1.14f), // Armoured
        new("Undead hound", 22, 7.2f, 0.92f), // Hound
        new("Howler infected", 110, 3.0f, 1.0f), // Howler
        new("Infected dive bird", 18, 13.0f, 0.72f), // DiveBird
        new("Corrosive bombardier", 95, 2.8f, 1.05f), // Bombardier
        new("Burrowing stalker", 85, 4.3f, 0.78f), // Burrower
        new("Sticky slime carrier", 150, 2.6f, 1.13f), // SlimeCarrier
        new(Crew, 120, 3.1f, 0.9f), // Jammer
        new(Crew, 100, 2.6f, 1.0f), // Medic
        new("巨型摧城者", 900, 2.1f, 3.32f), // Giant
        new("巨石投掷者", 750, 2.1f, 3.32f), // BoulderThrower
        new("镰爪游猎者", 100, 5.8f, 1.02f), // SickleHunter
        new("攀附寄生尸", 80, 4.5f, 0.75f), // Clinger
        new("地雷工兵尸", 135, 4.8f, 1.05f), // MineSapper
        new("弹跳僵尸", 55, 3.5f, 0.85f), // Bouncer
        new("冲撞僵尸", 100, 3.1f, 1.12f), // Rammer
        new("藤蔓精英僵尸", 180, 2.6f, 1.85f), // VineElite
        new("裂颚奔尸", 70, 5.6f, 0.92f), // Rusher
        new("骨刃刽子手", 150, 3.6f, 1.22f), // BoneBlade
        new("孢囊母体", 120, 2.8f, 1.35f), // SporeMother
        new("缝合巨像", 380, 2.2f, 2.5f), // StitchedGiant
        new("哭面寄生体", 65, 5.0f, 0.78f), // WeepingParasite
        new("吞车寄生巨尸", 520, 3.8f, 2.3f), // EliteLatcher
        new("骨笼守卫", 720, 2.4f, 2.3f), // EliteSlammer
        new("灾厄喉母", 580, 2.5f, 2.3f), // ThroatMother
        new("匍行残躯巨像", 1100, 3.7f, 7.2f), // CrawlingColossus
    ];

    public static EnemyStats Of(EnemyKind type) => kinds[(int)type];

    /// <summary>Stage 8 is the stage of the heavies: there they are larger and tougher.</summary>
    public static bool IsOutpostHeavy(EnemyKind type, LevelId level) =>
        level == LevelId.FrozenOutpost && type is EnemyKind.Heavy or EnemyKind.Armoured;

    public static float BodySize(EnemyKind type, LevelId level) =>
        IsOutpostHeavy(type, level) ? 1.65f : kinds[(int)type].Size;

    public static float DrawnSize(EnemyKind type, LevelId level) =>
        BodySize(type, level) * (type == EnemyKind.CrawlingColossus ? 1 : ZombieSizeScale);

    /// <summary>The plain bite of the kinds up to the medic; the later ones attack only through their behaviours.</summary>
    public static float BiteDamage(EnemyKind type) =>
        type switch
        {
            EnemyKind.Heavy => 12,
            EnemyKind.Runner => 4,
            EnemyKind.Hound => 3,
            _ => 5,
        };

    public static float BiteInterval(EnemyKind type) => type == EnemyKind.Heavy ? 1.15f : 0.85f;

    /// <summary>These count their special timer in plain seconds, whatever the stage's attack rate.</summary>
    public static bool IsSupport(EnemyKind type) => type is EnemyKind.Howler or EnemyKind.Jammer or EnemyKind.Medic;
}
