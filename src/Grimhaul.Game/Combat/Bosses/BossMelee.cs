/*
 * Runs a short melee blow as a small state machine that Update steps. With no mark set it waits
 * for a quarry in reach. Starting a swing sets the mark, Advance counts TimeLeft down while moving
 * it, and Land strikes and then clears it through Reset. A null quarry or a skill being cast
 * cancels a swing under way, and a kind whose stats have no Swing skips all of this.
 */
using Grimhaul.Audio;
using Grimhaul.Combat.Bosses.Kinds;
using Grimhaul.Combat.Bosses.Presentation;
using Grimhaul.Combat.Bosses.Warnings;

namespace Grimhaul.Combat.Bosses;

/// <summary>The quick swing at a nearby carriage, between skills.</summary>
internal sealed class BossMelee(IBattleFeedback feedback, IBattlefield battle, BossScenery scenery, MidBoss boss)
{
    public const float Radius = 1.6f;
    public const float LungeTime = 0.3f;
    private const float Windup = 0.55f;
    private const float LockTime = 0.2f;
    private const float StartReach = 5;
    /// <summary>
    /// Longer than StartReach, so a quarry that draws off from 4.9 to 6.4 during the windup can
    /// still be hit.
    /// </summary>
    private const float StrikeReach = 6.5f;

    private BossMark? mark;

    public float TimeLeft { get; private set; }
    public bool Charging => mark != null;
    public float Charge => Charging ? 1 - TimeLeft / Windup : 0;

    public void Update(SceneObject? quarry, float dt)
    {
        if (boss.Stats.Swing is not { } swing)
            return;
        if (quarry == null || boss.Casting)
            Reset();
        else if (mark != null)
            Advance(mark, swing, dt);
        else if (
            boss.Enemy.bite <= 0
            && !battle.CarProtected(quarry)
            && Vector2.Distance(boss.Position, quarry.Position) < StartReach
        )
        {
            // The cooldown is charged when the windup starts and Reset does not give it back, so a
            // cancelled swing costs it too.
            boss.Enemy.bite = boss.Enraged ? swing.EnragedCooldown : swing.Cooldown;
            TimeLeft = Windup;
            mark = new BossMark(battle.root, quarry, Radius);
            mark.Draw(boss.Stats.Palette, 0);
        }
    }

    public void Reset()
    {
        mark?.Outline.Destroy();
        (mark, TimeLeft) = (null, 0);
    }

    private void Advance(BossMark spot, BossSwing swing, float dt)
    {
        TimeLeft = Max(0, TimeLeft - dt);
        spot.Position -= battle.frameTravel;
        // The mark follows the carriage for the first 0.35 of the windup. In the last 0.2, or once
        // the carriage is out of action, it moves only with frameTravel.
        if (TimeLeft > LockTime && battle.CarOperational(spot.Target))
            spot.Position = spot.Target.Position + boss.Lead(LockTime);
        spot.Draw(boss.Stats.Palette, Charge);
        if (TimeLeft <= 0)
            Land(spot, swing);
    }

    private void Land(BossMark spot, BossSwing swing)
    {
        // Must come before Reset, which destroys the outline.
        scenery.Flash(spot.Outline);
        boss.Enemy.attack = LungeTime;
        boss.HoldReleasePose(LungeTime);
        boss.BeginBlow();
        // Beyond this reach only the damage is dropped; the effects below still play.
        if (Vector2.Distance(boss.Position, spot.Position) < StrikeReach)
            boss.Strike(spot.Area, swing.Damage * (boss.Enraged ? 1.3f : 1));
        boss.Kind.ShowSwing(spot.Position);
        feedback.TriggerCameraShake(0.13f, 0.2f);
        feedback.HitSparks(spot.Position, (spot.Position - boss.Position).Normalized(), boss.Stats.Palette, 8);
        feedback.PlaySfxVoice(Sfx.Explosion, spot.Position, 0.35f);
        Reset();
    }
}
