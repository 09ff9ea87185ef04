/*
 * Shapes a close-quarters boss around one heavy slam, using the volley sequence of VolleyBoss.
 * ChooseTargets marks the nearest carriage if it is in reach, and Land strikes it and starts
 * slamPose, which Pose then runs down to squash the body and drop the fists. BuildIdentity makes
 * the fists that Pose moves. The slam and the lighter swing of BossMelee share ShowFistStrike for
 * their arc and flash.
 */
using Grimhaul.Combat.Bosses.Presentation;
using Grimhaul.Combat.Bosses.Warnings;
using Grimhaul.Combat.Enemies;

namespace Grimhaul.Combat.Bosses.Kinds;

/// <summary>The first boss: runs the train down and pounds the nearest carriage with stone fists.</summary>
internal sealed class DuneBreaker(IBattleFeedback feedback, IBattlefield battle, MidBoss boss)
    : VolleyBoss(feedback, battle, boss, Numbers, Slam)
{
    private const float Radius = 3.4f;
    private const float StartReach = 6.5f;
    /// <summary>
    /// Wider than StartReach by 1.5, so a slam begun at the edge of its reach is not lost when the
    /// carriage pulls slightly ahead.
    /// </summary>
    private const float StrikeReach = 8;
    private const float SlamPoseTime = 0.3f;

    /// <summary>
    /// Having a Swing turns on BossMelee and the leash in BossPursuit. The flank point lies about
    /// 2.96 from the carriage (2.9 across, 0.6 down), so the view may shift the goal by at most
    /// 1.44, which stays within the melee StartReach of 5.
    /// </summary>
    public static readonly BossStats Numbers = new(
        "沙海破阵者",
        24000,
        EnemyKind.Heavy,
        new(4.4f, 5.5f),
        new(1, 0.66f, 0.2f),
        Flank: 2.9f,
        ChaseSpeed: 10,
        Swing: new(45, 1.35f, 1)
    );
    private static readonly VolleySkill Slam = new("裂地重击", Damage: 85, Rest: 3.6f, EnragedRest: 2.8f);
    private static readonly Vector2 FistRest = new(0.38f, 0.08f);

    private SceneObject? leftFist,
        rightFist;
    /// <summary>
    /// Time left of the follow-through: Land sets it to SlamPoseTime and Pose counts it down to 0.
    /// </summary>
    private float slamPose;

    protected override int Volleys => Boss.Enraged ? 3 : 2;

    public override void BuildIdentity(SceneObject body)
    {
        leftFist = BuildFist(body, "Boss left stone fist", -1, new(0.62f, 0.36f, 0.14f));
        rightFist = BuildFist(body, "Boss right stone fist", 1, new(0.82f, 0.51f, 0.2f));
    }

    public override void Pose(ref BossPose pose, float dt)
    {
        slamPose = Max(0, slamPose - dt);
        float slam = slamPose / SlamPoseTime;
        // Scale is replaced, while Offset and Tilt are added to. Just after a blow, with slam 1
        // and no charge, the body is 1.12 wide and 0.85 high.
        pose.Scale = new(1 + 0.12f * slam, 1 + 0.12f * pose.Charge - 0.15f * slam);
        pose.Offset.Y += 0.55f * pose.Charge - 0.5f * slam;
        pose.Tilt -= 12 * pose.Charge;
        // The charge colour is held back while flash runs, so that it does not tint over it.
        if (Boss.Casting && Boss.Enemy.flash <= 0)
            pose.Colour = Colour.Lerp(pose.Colour, new(1, 0.48f, 0.18f), 0.7f * pose.Charge);

        // The fists swing with the stride only when no attack is showing. The slam term covers the
        // follow-through, which can outlast the cast.
        bool attacking = Boss.Casting || Boss.Melee.Charging || Boss.Enemy.attack > 0 || slam > 0;
        float height = FistRest.Y + 0.5f * pose.Charge - 0.4f * slam;
        float swing = attacking ? 0 : 0.18f * pose.Stride;
        // The fists are null until BuildIdentity has run, and the assignment is then skipped.
        // Opposite signs of swing make them alternate.
        leftFist?.LocalPosition = new(-FistRest.X, height + swing);
        rightFist?.LocalPosition = new(FistRest.X, height - swing);
    }

    public override void ShowSwing(Vector2 point) => ShowFistStrike(point, heavy: false);

    protected override bool ChooseTargets()
    {
        // With no candidates it returns true without a mark; false is kept for a nearest carriage
        // that is too far away.
        if (Boss.NearestCandidates() is not [var nearest, ..])
            return true;
        if (Vector2.Distance(nearest.Position, Boss.Position) > StartReach)
            return false;
        Marks.Add(nearest, Radius);
        return true;
    }

    protected override void Land(BossMark mark, float damage)
    {
        // Measured again at the landing, since both sides may have moved. The effects play even
        // when the blow falls short.
        if (Vector2.Distance(mark.Position, Boss.Position) < StrikeReach)
            Boss.Strike(mark.Area, damage);
        slamPose = SlamPoseTime;
        Feedback.Burst(mark.Position, 2 * Radius, new(1, 0.45f, 0.1f));
        Feedback.TriggerCameraShake(0.3f, 0.35f);
        ShowFistStrike(mark.Position, heavy: true);
        for (int i = 0; i < 12; i++)
        {
            // Twelve splinters 30 degrees apart close the circle; the factor 37 only varies how
            // each is turned.
            Vector2 outward = Direction(30 * i);
            Feedback.EnergyPixel(
                mark.Position + 0.6f * outward,
                new(0.22f, 0.4f),
                new(0.82f, 0.52f, 0.24f),
                0.55f,
                37 * i,
                4 * outward,
                order: SortingOrder.EnergyCore
            );
        }
    }

    private static SceneObject BuildFist(SceneObject body, string name, int side, Colour stone)
    {
        SceneObject fist = Shape(
            name,
            new(side * FistRest.X, FistRest.Y),
            new(0.3f, 0.24f),
            stone,
            SortingOrder.EnemyDetail + 1,
            parent: body
        );
        // Parented to the fist, not the body, so that it moves along when Pose moves the fist.
        Shape(
            "Fist knuckles",
            new(0, 0.25f),
            new(0.86f, 0.22f),
            new(1, 0.77f, 0.34f),
            SortingOrder.EnemyDetail + 2,
            parent: fist
        );
        return fist;
    }

    /// <summary>The arc of the fist from the boss to the point, and a flash where it lands.</summary>
    private void ShowFistStrike(Vector2 point, bool heavy)
    {
        const int Segments = 7;
        Vector2 origin = Boss.Enemy.body.Position;
        // A control point that the arc does not touch: its middle rises only half as far, 1.5 for
        // a slam and 0.5 for a swing.
        Vector2 crest = (origin + point) / 2 + Battle.cam.Up * (heavy ? 3 : 1);
        for (int i = 0; i < Segments; i++)
            Feedback.EnergySegment(
                Curve(i),
                Curve(i + 1),
                heavy ? 0.22f : 0.12f,
                new(1, 0.66f, 0.18f, 0.9f),
                heavy ? 0.3f : 0.18f,
                SortingOrder.Flash
            );
        Feedback.EnergyPixel(
            point,
            new(heavy ? 1.1f : 0.55f),
            new(1, 0.93f, 0.64f),
            0.16f,
            45,
            order: BossScenery.GlintOrder
        );
        Feedback.EnergyRing(point, heavy ? Radius : 0.8f, new(1, 0.55f, 0.15f, 0.9f), heavy ? 0.5f : 0.25f);

        // A quadratic Bezier curve: step 0 gives origin and step 7 gives point. The step is a
        // float, so the division by Segments keeps its fraction.
        Vector2 Curve(float step) =>
            Lerp(Lerp(origin, crest, step / Segments), Lerp(crest, point, step / Segments), step / Segments);
    }
}
