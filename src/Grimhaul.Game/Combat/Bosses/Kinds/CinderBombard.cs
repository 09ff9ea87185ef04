/*
 * Gives VolleyBoss the numbers, targets, shots and impacts of a boss that bombards from afar.
 * ChooseTargets puts marks on random carriages, Aim fires at them from the boss once shots are
 * due, and Land strikes the area of one mark. The marks are kept by Boss, and the class has no
 * changing fields of its own. BuildIdentity and Pose affect only its look.
 */
using Grimhaul.Audio;
using Grimhaul.Combat.Bosses.Presentation;
using Grimhaul.Combat.Bosses.Warnings;
using Grimhaul.Combat.Enemies;

namespace Grimhaul.Combat.Bosses.Kinds;

/// <summary>Keeps its distance and shells several carriages three times over from the mortars on its back.</summary>
internal sealed class CinderBombard(IBattleFeedback feedback, IBattlefield battle, MidBoss boss)
    : VolleyBoss(feedback, battle, boss, Numbers, Barrage)
{
    private const float Radius = 2.5f;

    /// <summary>
    /// Without a Swing, BossMelee does nothing for this boss and BossPursuit does not hold it to
    /// MeleeLeash.
    /// </summary>
    public static readonly BossStats Numbers = new(
        "焦土炮击者",
        12800,
        EnemyKind.BoulderThrower,
        new(5.5f, 5),
        new(1, 0.36f, 0.12f),
        Flank: 7
    );
    private static readonly VolleySkill Barrage = new("迫击炮齐射", Damage: 48, CastTime: 3, RepeatTime: 1.1f);
    /// <summary>
    /// Must stay below Numbers, whose Palette it reads, because static fields are initialised in
    /// the order they are written.
    /// </summary>
    private static readonly ShotStyle Shell = new("Mortar shell", 0.55f, Numbers.Palette, ArcHeight: 5);

    protected override int Volleys => 3;

    public override void BuildIdentity(SceneObject body)
    {
        // One pass for each mortar, left then right. Each part sorts one step above the last, so
        // the barrel covers the turret and the muzzle covers the barrel.
        foreach (float x in (ReadOnlySpan<float>)[-0.35f, 0.35f])
        {
            Shape(
                "Mortar turret",
                new(x, 0.15f),
                new(0.38f, 0.42f),
                new(0.17f, 0.19f, 0.22f),
                SortingOrder.EnemyDetail,
                parent: body
            );
            Shape(
                "Mortar barrel",
                new(x, 0.47f),
                new(0.16f, 0.5f),
                new(0.5f, 0.53f, 0.55f),
                SortingOrder.EnemyDetail + 1,
                parent: body
            );
            Shape(
                "Glowing muzzle",
                new(x, 0.73f),
                new(0.18f, 0.06f),
                Stats.Palette,
                SortingOrder.EnemyDetail + 2,
                parent: body
            );
        }
    }

    public override void Pose(ref BossPose pose, float dt)
    {
        RearAndSquat(ref pose);
        // Added to the tilt already there: a Charge of 1 tips it by 5, a Release of 1 by 11 the
        // other way.
        pose.Tilt += 5 * pose.Charge - 11 * pose.Release;
    }

    protected override bool ChooseTargets()
    {
        // The Radius given to the marks is also that of the ring in Land, so the two must change
        // together.
        Marks.AddAtRandom(Boss.Candidates(), Boss.Enraged ? 3 : 2, Radius);
        return true;
    }

    protected override void Aim()
    {
        // Leaving early ties the shake and the sound to the launch, not to every step of the
        // warning.
        if (!Marks.ShotsDue)
            return;
        Marks.Launch(Boss.Position, Shell);
        Feedback.TriggerCameraShake(0.12f, 0.2f);
        Feedback.PlaySfxVoice(Sfx.Explosion, Boss.Position, 0.65f);
    }

    protected override void Land(BossMark mark, float damage)
    {
        Boss.Strike(mark.Area, damage);
        Feedback.Burst(mark.Position, 4, Stats.Palette);
        Feedback.EnergyRing(mark.Position, Radius, Stats.Palette, 0.35f);
        Feedback.TriggerCameraShake(0.32f, 0.4f);
        Feedback.HitSparks(mark.Position, Vector2.UnitY, Stats.Palette, 14);
    }
}
