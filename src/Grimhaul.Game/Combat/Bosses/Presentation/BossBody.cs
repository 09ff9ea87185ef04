/*
 * Turns a boss's state into the look of its figure. Each step Update advances the frame, gathers
 * charge, release and stride into a BossPose, lets the boss's kind reshape it, adds the walk and
 * then applies the result. MidBoss calls it once the boss has risen, with the speed measured after
 * the train's travel was taken off, so keeping pace with a moving train counts as walking.
 */
using Grimhaul.Combat.Bosses.Kinds;
using static Grimhaul.Combat.Enemies.Art.ZombieSprites;

namespace Grimhaul.Combat.Bosses.Presentation;

/// <summary>One step's posture: what the boss is doing, and what its kind makes of that.</summary>
internal struct BossPose
{
    public const float ReleaseTime = 0.45f;

    /// <summary>Rises to 1 as a skill or a swing winds up.</summary>
    public float Charge;

    /// <summary>Falls from 1 after an attack has landed.</summary>
    public float Release;

    /// <summary>The walk's swing, from -1 to 1; 0 when it stands.</summary>
    public float Stride;

    /// <summary>Along the screen's axes, in world units.</summary>
    public Vector2 Offset;

    /// <summary>Multiplies the kind's body size.</summary>
    public Vector2 Scale;
    public float Tilt;
    public Colour Colour;
}

/// <summary>Animates the boss's figure: its frame, tint, lunge, walk and footfalls.</summary>
internal sealed class BossBody(IBattleFeedback feedback, IBattlefield battle, MidBoss boss)
{
    /// <summary>
    /// Grows with distance walked, and each Pi is one footfall. At speed 2 and pace 1.6 it gains
    /// 3.2 a second, about one step.
    /// </summary>
    private float walkPhase;
    private int lastFootfall;

    /// <summary>Seconds left of the pose after an attack.</summary>
    public float ReleasePose { get; set; }

    public void Update(float walkSpeed, float dt)
    {
        Enemy enemy = boss.Enemy;
        AdvanceFrame(enemy, walkSpeed, dt);
        ReleasePose = Max(0, ReleasePose - dt);
        walkPhase += Min(walkSpeed, 10) * dt * boss.Stats.Gait.Pace;
        float effort = Clamp01(0.5f * walkSpeed);
        var pose = new BossPose
        {
            Charge = Max(boss.Melee.Charge, boss.CastProgress),
            Release = Clamp01(ReleasePose / BossPose.ReleaseTime),
            Stride = effort * Sin(walkPhase),
            Offset = new(0, 0.12f * Sin(enemy.animation)),
            Colour = Colour.Lerp(boss.Kind.Tint, new(1, 0.25f, 0.2f), boss.Enraged ? 0.3f : 0),
        };
        // Scale has not been set yet and is zero, so the kind must assign it, or Apply would
        // shrink the figure to nothing.
        boss.Kind.Pose(ref pose, dt);
        AddWalk(ref pose, effort);
        Apply(enemy, pose);
        int footfall = FloorToInt(walkPhase / Pi);
        // The last footfall is stored only when dust rises, so steps taken during a cast give one
        // puff afterwards, not a burst.
        if (effort >= 0.1f && footfall != lastFootfall && !boss.Casting)
            RaiseDust(lastFootfall = footfall);
    }

    private void AdvanceFrame(Enemy enemy, float walkSpeed, float dt)
    {
        enemy.flash = Max(0, enemy.flash - dt);
        // Frames per second: 1.5 when standing, otherwise 4 to 10, so speed 3 gives 5.4.
        enemy.animation += (walkSpeed > 0.1f ? Clamp(1.8f * walkSpeed, 4, 10) : 1.5f) * dt;
        enemy.frame = FloorToInt(enemy.animation) % WalkFrames;
        enemy.renderer.Sprite = boss.MidBossVisualSprite(enemy.flash > 0);
    }

    private void AddWalk(ref BossPose pose, float effort)
    {
        BossGait gait = boss.Stats.Gait;
        // The walk shrinks to 0.3 during an attack and vanishes just after one lands, leaving the
        // kind's pose readable.
        float amount = effort * (boss.Casting || boss.Melee.Charging ? 0.3f : 1) * (1 - pose.Release);
        pose.Offset += new Vector2(Sin(walkPhase) * gait.Sway, Abs(Sin(2 * walkPhase)) * gait.Bounce) * amount;
        pose.Tilt += Sin(walkPhase) * gait.Tilt * amount;
    }

    private void Apply(Enemy enemy, in BossPose pose)
    {
        // The lunge moves the figure only, not the enemy's position, so the pursuit is unaffected.
        // It peaks at 0.65 when half of LungeTime is left and is 0 at the end.
        Vector2 lunge =
            (battle.TrainCenter - enemy.pos).Normalized() * (0.65f * Sin(Pi * enemy.attack / BossMelee.LungeTime));
        enemy.body.Position = enemy.pos + lunge + pose.Offset.Rotated(battle.cam.Rotation);
        enemy.body.Rotation = battle.cam.Rotation + pose.Tilt;
        enemy.body.LocalScale = boss.Stats.BodySize * pose.Scale;
        enemy.renderer.Colour = pose.Colour;
    }

    private void RaiseDust(int footfall)
    {
        Vector2 foot = boss.Stats.BodySize * new Vector2(footfall % 2 == 1 ? 0.3f : -0.3f, -boss.Kind.GroundPivot);
        Vector2 point = boss.Position + foot.Rotated(battle.cam.Rotation);
        // Three specks: one to each side drifting outwards, and one in the middle that stays put.
        for (int side = -1; side <= 1; side++)
        {
            Vector2 outward = battle.cam.Right * side;
            feedback.EnergyPixel(
                point + 0.25f * outward,
                new(0.18f, 0.12f),
                new(0.5f, 0.39f, 0.25f, 0.55f),
                0.3f,
                35 * (side + 1),
                1.2f * outward,
                order: SortingOrder.GroundWarning
            );
        }
    }
}
