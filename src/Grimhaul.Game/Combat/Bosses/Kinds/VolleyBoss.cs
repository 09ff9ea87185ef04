using Grimhaul.Audio;
using Grimhaul.Combat.Bosses.Presentation;
using Grimhaul.Combat.Bosses.Warnings;

namespace Grimhaul.Combat.Bosses.Kinds;

/// <param name="RepeatTime">The cast time of every volley after the first.</param>
internal sealed record VolleySkill(
    string Name,
    float Damage,
    float CastTime = 2.4f,
    float RepeatTime = 0.9f,
    float Rest = 6,
    float EnragedRest = 4.5f
);

/// <summary>A boss with one skill, which lands on the same marks in one or more volleys.</summary>
internal abstract class VolleyBoss(
    IBattleFeedback feedback,
    IBattlefield battle,
    MidBoss boss,
    BossStats stats,
    VolleySkill skill
) : BossKind(feedback, battle, boss, stats)
{
    private int landedVolleys;

    public override string SkillName => skill.Name;
    protected abstract int Volleys { get; }

    public override void BeginSkill()
    {
        if (!ChooseTargets())
        {
            Boss.Rest(0.25f);
            return;
        }
        landedVolleys = 0;
        Boss.StartCast(skill.CastTime);
        if (Marks.Count > 0)
            Boss.Enemy.targetCar = Boss.CarIndex(Marks[0].Target);
        UpdateWarnings();
        Notice(SkillName + " 蓄力中 —— 注意地面攻击范围！");
    }

    public override void UpdateWarnings()
    {
        Marks.Track();
        Aim();
        Marks.Draw(Signal, Countdown);
    }

    public override void ResolveSkill()
    {
        Boss.HoldReleasePose(BossPose.ReleaseTime);
        foreach (BossMark mark in Marks)
            Land(mark, skill.Damage * (Boss.Enraged ? 1.25f : 1));
        Feedback.PlaySfxVoice(Sfx.Explosion, Boss.Position, 0.7f);
        if (++landedVolleys < Volleys)
        {
            Boss.StartCast(skill.RepeatTime);
            Marks.ClearBossProjectiles();
        }
        else
            Boss.Rest(Boss.Enraged ? skill.EnragedRest : skill.Rest);
    }

    /// <summary>Places the marks; false calls the skill off for a moment.</summary>
    protected abstract bool ChooseTargets();

    protected virtual void Aim() { }

    protected abstract void Land(BossMark mark, float damage);

    /// <summary>Stretches up as an attack charges and squats as it lands.</summary>
    protected static void RearAndSquat(ref BossPose pose)
    {
        pose.Scale = new(
            1 - 0.08f * pose.Charge + 0.15f * pose.Release,
            1 + 0.12f * pose.Charge - 0.18f * pose.Release
        );
        pose.Offset.Y += 0.35f * pose.Charge - 0.55f * pose.Release;
    }
}
