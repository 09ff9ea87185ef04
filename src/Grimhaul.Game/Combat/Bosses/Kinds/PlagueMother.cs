/*
 * Runs a boss that attacks with acid: Salvo and Eggs throw globs at several marks, while Sweep
 * floods one lane that starts at her mouth. PlaceMarks picks the carriages, Aim re-lays the lane
 * or launches the globs, and Land strikes each mark and leaves pools behind. Lean sets the
 * sprite's flip, which Facing reads back, so her pose also decides where the mouth, and with it
 * each shot, begins.
 */
using Grimhaul.Combat.Bosses.Presentation;
using Grimhaul.Combat.Bosses.Warnings;
using Grimhaul.Combat.Enemies;

namespace Grimhaul.Combat.Bosses.Kinds;

/// <summary>The marsh's boss: spits globs and sweeps a jet of acid, and all of it stays on the track in pools.</summary>
internal sealed class PlagueMother(IBattleFeedback feedback, IBattlefield battle, BossSprites sprites, MidBoss boss)
    : FocusedBoss(feedback, battle, boss, Numbers, [Salvo, Sweep, Eggs])
{
    private const float SweepHalfWidth = 1.8f;
    private const float PoolDamage = 22;

    /// <summary>
    /// Must stay above Glob: static fields are initialised in the order they are written, and Glob
    /// reads this colour while it is being built.
    /// </summary>
    private static readonly Colour plagueSignal = new(0.82f, 1, 0.12f);
    public static readonly BossStats Numbers = new(
        "沼泽疫母",
        36000,
        EnemyKind.SlimeCarrier,
        new(10.5f, 6.7f),
        new(0.42f, 0.92f, 0.18f),
        Flank: -6.8f
    )
    {
        Gait = new(Pace: 1.6f, Sway: 0.17f, Bounce: 0.14f, Tilt: 2.8f),
    };
    private static readonly FocusedSkill Salvo = new("瘟疫齐射", 2.4f);
    private static readonly FocusedSkill Sweep = new("酸液横扫", 2.1f);
    private static readonly FocusedSkill Eggs = new("爆裂腐卵", 4);
    private static readonly ShotStyle Glob = new(
        "Plague glob",
        1.55f,
        plagueSignal,
        ArcHeight: 2,
        Core: 0.4f,
        Trail: new(0.8f, 1, 0.18f, 0.9f)
    );

    public override Colour Signal => plagueSignal;

    /// <summary>Her mouth.</summary>
    protected override Vector2 ChargePoint =>
        Boss.Position + (Stats.BodySize * new Vector2(0.4f * Facing, -0.06f)).Rotated(Battle.cam.Rotation);

    private int Facing => Boss.Enemy.renderer.FlipX ? -1 : 1;

    public override Sprite OwnSprite(int frame, bool white) => sprites.Plague.Frame(frame, white);

    protected override void PlaceMarks(List<SceneObject> candidates) =>
        Marks.AddAtRandom(
            candidates,
            Skill == Sweep ? 1
                : Boss.Enraged ? 4
                : 3,
            BossHazards.AcidRadius,
            NearestTargets
        );

    protected override void Aim()
    {
        Marks.Track();
        // The lane is re-laid only while the boss is aiming, so it is not redrawn towards the
        // carriage during the last 0.65 seconds, which leaves time to dodge. Globs take the other
        // branch and need no lane.
        if (Skill == Sweep && Boss.Aiming)
            Marks[0].Lane = BossArea.Lane(
                ChargePoint - Battle.frameTravel,
                Marks[0].Position,
                beyond: 6,
                SweepHalfWidth
            );
        else if (Skill != Sweep && Marks.ShotsDue)
            Marks.Launch(ChargePoint, Glob);
    }

    protected override void Land()
    {
        foreach (BossMark mark in Marks)
        {
            // Salvo hits for 60, Sweep and Eggs for 90, before Fury. A carriage under two marks is
            // still hurt once per landing.
            Boss.Strike(mark.Area, (Skill == Salvo ? 60 : 90) * Fury);
            if (Skill == Sweep)
                FloodLane(mark.Area);
            else
            {
                Boss.Hazards.AddAcid(mark.Position, PoolDamage * Fury, life: 5);
                ShowHazardImpact(mark.Area, flashSize: Skill == Eggs ? 2 : 1.2f, new(0.38f), splinterSpeed: 4);
            }
        }
    }

    /// <summary>She faces the train, draws back while she charges and lurches forward as she spits.</summary>
    protected override void Lean(ref BossPose pose, float recoiling)
    {
        // The flip is set first because Facing, used below, reads it. A negative dot product means
        // that the train lies to the left on screen.
        Boss.Enemy.renderer.FlipX = Vector2.Dot(Battle.TrainCenter - Boss.Position, Battle.cam.Right) < 0;
        pose.Scale = new(1 - 0.1f * pose.Charge + 0.14f * recoiling, 1 + 0.22f * pose.Charge - 0.18f * recoiling);
        pose.Tilt += Facing * (9 * pose.Charge - 14 * recoiling);
        pose.Offset.X += Facing * (0.85f * recoiling - 0.4f * pose.Charge);
    }

    private void FloodLane(BossArea lane)
    {
        var (start, end, halfWidth) = lane;
        // Five pools at 0, 1/4, 1/2, 3/4 and 1 of the lane, so a lane 20 long gets one every 5.
        // The divisor must be a float, or whole-number division would put the first four at the
        // start.
        for (int pool = 0; pool <= 4; pool++)
            Boss.Hazards.AddAcid(Lerp(start, end, pool / 4f), PoolDamage * Fury, life: 4);
        Feedback.EnergySegment(start, end, 2 * halfWidth, new(0.4f, 0.9f, 0.05f, 0.48f), 0.65f, SortingOrder.Energy);
        Feedback.EnergySegment(start, end, 1.1f, Signal, 0.55f, SortingOrder.Flash);
        Feedback.EnergySegment(start, end, 0.25f, Colour.White, 0.35f, SortingOrder.FlashCore);
        // A sideways step of half the width, added and subtracted to draw the lane's two borders.
        Vector2 edge = (end - start).Normalized().Perpendicular() * halfWidth;
        Feedback.EnergySegment(start + edge, end + edge, 0.2f, Signal, 0.7f, SortingOrder.FlashCore);
        Feedback.EnergySegment(start - edge, end - edge, 0.2f, Signal, 0.7f, SortingOrder.FlashCore);
    }
}
