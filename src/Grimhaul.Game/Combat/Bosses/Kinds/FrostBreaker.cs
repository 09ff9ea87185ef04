/*
 * Makes a single piercing lane out of the VolleyBoss sequence. ChooseTargets marks one random
 * carriage, Aim stretches a lane from the boss through that mark for as long as the boss is
 * aiming, and Land strikes the lane as it last stood and lines it with shards. Its stats also have
 * a Swing, so BossMelee runs between casts and calls ShowSwing when a blow lands.
 */
using Grimhaul.Combat.Bosses.Presentation;
using Grimhaul.Combat.Bosses.Warnings;
using Grimhaul.Combat.Enemies;

namespace Grimhaul.Combat.Bosses.Kinds;

/// <summary>Drives a lane of ice shards through the train, and swings at whatever comes close.</summary>
internal sealed class FrostBreaker(IBattleFeedback feedback, IBattlefield battle, MidBoss boss)
    : VolleyBoss(feedback, battle, boss, Numbers, new("冰棱贯穿", Damage: 22))
{
    private const float HalfWidth = 1.5f;
    private const int Shards = 13;

    /// <summary>
    /// The flank point lies about 3.85 from the carriage, so MeleeLeash lets the view shift the
    /// goal by only 0.55.
    /// </summary>
    public static readonly BossStats Numbers = new(
        "冻土碎城者",
        10600,
        EnemyKind.Giant,
        new(6, 6),
        new(0.3f, 0.8f, 1),
        Flank: -3.8f,
        Swing: new(29, 2.2f, 1.6f)
    );

    protected override int Volleys => 1;

    public override void BuildIdentity(SceneObject body)
    {
        for (int side = -1; side <= 1; side += 2)
        for (int i = 0; i < 3; i++)
        {
            // Each crystal sits further out and lower than the last: 0.25, 0.36 and 0.47 across,
            // mirrored by side.
            var place = new Vector2(side * (0.25f + 0.11f * i), 0.22f - 0.14f * i);
            Colour colour = i == 1 ? Colour.White : Stats.Palette;
            Shape(
                "Ice shoulder crystal",
                place,
                new(0.22f, 0.42f),
                colour,
                SortingOrder.EnemyDetail,
                parent: body
            ).LocalRotation = -35 * side;
        }
    }

    public override void Pose(ref BossPose pose, float dt)
    {
        RearAndSquat(ref pose);
        pose.Tilt += 14 * pose.Release - 9 * pose.Charge;
    }

    /// <summary>
    /// Uses the radius of the melee mark, so the ring matches the area that was warned of.
    /// </summary>
    public override void ShowSwing(Vector2 point) => Feedback.EnergyRing(point, BossMelee.Radius, Stats.Palette, 0.3f);

    protected override bool ChooseTargets()
    {
        Marks.AddAtRandom(Boss.Candidates(), 1, HalfWidth);
        return true;
    }

    protected override void Aim()
    {
        // Once aiming ends the lane is no longer rebuilt, so it stops following the carriage
        // before it lands.
        if (!Boss.Aiming)
            return;
        // The lane is rebuilt from both ends because boss and mark both move. Boss.Lead shifts the
        // far end ahead by the lock time, and the lane runs 5 beyond it.
        foreach (BossMark mark in Marks)
            mark.Lane = BossArea.Lane(
                Boss.Position - Battle.frameTravel,
                mark.Position + Boss.Lead(MidBoss.LockTime),
                beyond: 5,
                HalfWidth
            );
    }

    protected override void Land(BossMark mark, float damage)
    {
        Boss.Strike(mark.Area, damage);
        for (int i = 0; i < Shards; i++)
        {
            // Dividing by Shards - 1 puts shards on both ends: 0 is the start, 6 the middle and 12
            // the end. The float keeps the fraction.
            Vector2 point = Lerp(mark.Area.Start, mark.Area.End, i / (Shards - 1f));
            Feedback.EnergyPixel(point, new(0.5f, 2.1f), Stats.Palette, 0.7f, 25, order: SortingOrder.Flash);
            Feedback.EnergyPixel(point, new(0.16f, 1.6f), Colour.White, 0.5f, 25, order: SortingOrder.FlashCore);
        }
        Feedback.TriggerCameraShake(0.28f, 0.35f);
    }
}
