/*
 * Runs the cast cycle shared by bosses that take their skills in a fixed rotation. BeginSkill
 * picks the next skill, starts the cast and has the subclass place its marks; UpdateWarnings aims
 * and redraws them; ResolveSkill lands the skill once and rests. Subclasses fill in PlaceMarks,
 * Aim, Land and Lean, and can use the impact effects here. Pose runs the recoil that ResolveSkill
 * starts and gives off sparks during a cast.
 */
using Grimhaul.Audio;
using Grimhaul.Combat.Bosses.Presentation;
using Grimhaul.Combat.Bosses.Warnings;

namespace Grimhaul.Combat.Bosses.Kinds;

internal sealed record FocusedSkill(string Name, float CastTime);

/// <summary>A boss with art of its own that casts three skills in turn, and whose attacks leave things behind.</summary>
internal abstract class FocusedBoss(
    IBattleFeedback feedback,
    IBattlefield battle,
    MidBoss boss,
    BossStats stats,
    FocusedSkill[] skills
) : BossKind(feedback, battle, boss, stats)
{
    /// <summary>It aims only at this many of the carriages nearest to it.</summary>
    protected const int NearestTargets = 6;
    private const float RecoilTime = 0.6f;

    /// <summary>
    /// Counts every BeginSkill, even one that finds no target, and its remainder picks the skill:
    /// with three skills 0, 1, 2, then 0 again.
    /// </summary>
    private int skillsBegun;
    private float recoil;
    private float nextSparkAt;

    public override string SkillName => Skill.Name;
    public override Colour Tint => Colour.White;
    public override float GroundPivot => 0.5f;

    /// <summary>
    /// Starts as the first skill so that SkillName is valid before any cast; the array must
    /// therefore not be empty.
    /// </summary>
    protected FocusedSkill Skill { get; private set; } = skills[0];
    protected float Fury => Boss.Enraged ? 1.3f : 1;

    /// <summary>Where the sparks of a charging skill gather.</summary>
    protected abstract Vector2 ChargePoint { get; }

    public override void BeginSkill()
    {
        Skill = skills[skillsBegun++ % skills.Length];
        List<SceneObject> candidates = Boss.NearestCandidates();
        // Resting here keeps the promise to PlaceMarks that its list is never empty.
        if (candidates.Count == 0)
        {
            Boss.Rest(1);
            return;
        }
        // Comes before the marks are drawn, because Countdown reads as 1, a full warning, when no
        // cast is running.
        Boss.StartCast(Skill.CastTime);
        PlaceMarks(candidates);
        UpdateWarnings();
        Notice(SkillName + " 蓄力 —— 注意地面攻击范围！");
    }

    public override void UpdateWarnings()
    {
        Aim();
        // Steady while the boss still aims. After that it pulses between 0.2 and 0.9 towards
        // white, showing that the aim is fixed.
        float glow = Boss.Aiming ? 0.12f : 0.55f + 0.35f * Sin(28 * Battle.elapsed);
        Marks.Draw(Colour.Lerp(Signal, Colour.White, glow), Countdown);
    }

    public override void ResolveSkill()
    {
        recoil = RecoilTime;
        Boss.HoldReleasePose(RecoilTime);
        Land();
        Feedback.TriggerCameraShake(0.25f, 0.35f);
        Feedback.PlaySfxVoice(Sfx.Explosion, Boss.Position, 0.8f);
        Boss.Rest(Boss.Enraged ? 1.6f : 2.6f);
    }

    public override void Pose(ref BossPose pose, float dt)
    {
        // Run down before the check for a cast, since the recoil belongs to the rest after it.
        // Lean gets 1 at the blow, falling to 0.
        recoil = Max(0, recoil - dt);
        Lean(ref pose, recoil / RecoilTime);
        if (!Boss.Casting)
            return;
        if (Boss.Enemy.flash <= 0)
            pose.Colour = Colour.Lerp(pose.Colour, Signal, 0.55f * pose.Charge);
        // Sparks are timed by the battle's clock, not by steps, so their number does not grow with
        // the frame rate.
        if (Battle.elapsed >= nextSparkAt)
            EmitChargeSparks(pose.Charge);
    }

    /// <param name="candidates">Nearest first, and never empty.</param>
    protected abstract void PlaceMarks(List<SceneObject> candidates);

    protected abstract void Aim();

    protected abstract void Land();

    protected abstract void Lean(ref BossPose pose, float recoiling);

    protected void BossImpactRing(Vector2 centre, float radius, Colour colour, float duration)
    {
        var ring = BossArea.Circle(centre, radius);
        // Larger rings get twice the segments so that their straight pieces stay short. The last
        // piece ends at index segments, which has to meet index 0 for the ring to close.
        int segments = radius < 3 ? 16 : 32;
        for (int i = 0; i < segments; i++)
            Feedback.EnergySegment(
                ring.EdgePoint(i, segments),
                ring.EdgePoint(i + 1, segments),
                0.22f,
                colour,
                duration,
                SortingOrder.FlashCore
            );
    }

    /// <summary>A ring, a white flash and eight splinters where a hazard is laid.</summary>
    protected void ShowHazardImpact(BossArea area, float flashSize, Vector2 splinter, float splinterSpeed)
    {
        BossImpactRing(area.Centre, area.Radius, Signal, 0.65f);
        Feedback.EnergyPixel(area.Centre, new(flashSize), Colour.White, 0.18f, 45, order: BossScenery.GlintOrder);
        for (int angle = 0; angle < 360; angle += 45)
        {
            Vector2 outward = Direction(angle);
            // A square splinter is set on its corner at 45 degrees; an oblong one is turned with
            // its direction of flight.
            float turn = splinter.X == splinter.Y ? 45 : angle;
            Feedback.EnergyPixel(
                area.Centre + 0.7f * outward,
                splinter,
                Signal,
                0.65f,
                turn,
                splinterSpeed * outward,
                order: SortingOrder.FlashCore
            );
        }
    }

    private void EmitChargeSparks(float charge)
    {
        // Counted from now and not from the last due time, so a long step gives one burst and no
        // backlog.
        nextSparkAt = Battle.elapsed + 0.14f;
        for (int i = 0; i < 3; i++)
        {
            // Three sparks a third of a turn apart, on a circle that rotates with time. It shrinks
            // from 1.4 to 0.8 as the charge fills, and they move inwards.
            Vector2 outward = DirectionRadians(Tau * i / 3 + 8 * Battle.elapsed);
            Feedback.EnergyPixel(
                ChargePoint + outward * (1.4f - 0.6f * charge),
                new(0.24f),
                Signal,
                0.24f,
                45,
                -2 * outward,
                order: SortingOrder.Flash
            );
        }
    }
}
