using Grimhaul.Combat.Bosses.Presentation;
using Grimhaul.Combat.Bosses.Warnings;
using Grimhaul.Combat.Enemies;

namespace Grimhaul.Combat.Bosses.Kinds;

/// <param name="Art">The zombie kind that it is drawn as and counts as when killed.</param>
/// <param name="Flank">How far to the right of its carriage it walks; negative is left.</param>
internal sealed record BossStats(
    string Name,
    float BaseHealth,
    EnemyKind Art,
    Vector2 BodySize,
    Colour Palette,
    float Flank,
    float ChaseSpeed = 6,
    BossSwing? Swing = null
)
{
    public BossGait Gait { get; init; } = new(Pace: 1.15f, Sway: 0.24f, Bounce: 0.24f, Tilt: 4.5f);
}

internal sealed record BossSwing(float Damage, float Cooldown, float EnragedCooldown);

/// <param name="Pace">Radians of the walk cycle for each unit walked.</param>
internal sealed record BossGait(float Pace, float Sway, float Bounce, float Tilt);

/// <summary>What sets one boss apart: its numbers, its skills and its look. An instance serves one fight.</summary>
internal abstract class BossKind(IBattleFeedback feedback, IBattlefield battle, MidBoss boss, BossStats stats)
{
    public const int Count = 5;

    public BossStats Stats { get; } = stats;

    /// <summary>The skill being cast, or cast last.</summary>
    public abstract string SkillName { get; }

    /// <summary>The colour of its warnings.</summary>
    public virtual Colour Signal => Stats.Palette;
    public virtual Colour Tint => Colour.Lerp(Stats.Palette, Colour.White, 0.4f);

    /// <summary>From the body's centre down to its feet, in body heights.</summary>
    public virtual float GroundPivot => 0.625f;

    protected IBattleFeedback Feedback { get; } = feedback;
    protected IBattlefield Battle { get; } = battle;
    protected MidBoss Boss { get; } = boss;
    protected BossMarks Marks => Boss.Marks;

    public static BossKind Create(
        int index,
        IBattleFeedback feedback,
        IBattlefield battle,
        BossSprites sprites,
        MidBoss boss
    ) =>
        index switch
        {
            0 => new DuneBreaker(feedback, battle, boss),
            1 => new PlagueMother(feedback, battle, sprites, boss),
            2 => new GroveCaller(feedback, battle, sprites, boss),
            3 => new FrostBreaker(feedback, battle, boss),
            4 => new CinderBombard(feedback, battle, boss),
            _ => throw new ArgumentOutOfRangeException(nameof(index), index, "There is no such boss."),
        };

    /// <summary>Places the marks and starts the cast, or rests again.</summary>
    public abstract void BeginSkill();

    /// <summary>Every step of a cast, its last included.</summary>
    public abstract void UpdateWarnings();

    /// <summary>Lands the cast, and then casts again or rests.</summary>
    public abstract void ResolveSkill();

    public abstract void Pose(ref BossPose pose, float dt);

    /// <summary>Null for a kind that is drawn from the zombies' sheet.</summary>
    public virtual Sprite? OwnSprite(int frame, bool white) => null;

    public virtual void BuildIdentity(SceneObject body) { }

    public virtual void ShowSwing(Vector2 point) { }

    /// <summary>The fill of the warnings, which is complete in the step that lands them.</summary>
    protected float Countdown => Boss.Casting ? Boss.CastProgress : 1;
}
