/*
 * Owns the scene objects that can outlive the boss and moves them with the scrolling world.
 * BeginMidBossEntrance hides the boss and lays the cracked ground; UpdateMidBossEntrance then
 * shakes that ground, breaks it open once and hands the climb to the combat code. Update runs
 * apart from these two: it ages the flashes and fades the ground as soon as the boss is gone or no
 * longer rising. Reset drops whatever is left.
 */
using Grimhaul.Audio;
using Grimhaul.Combat.Bosses.Warnings;

namespace Grimhaul.Combat.Bosses.Presentation;

/// <summary>What may outlast a fight: the cracked earth of the entrance, the flashes of landed attacks, the collapse.</summary>
internal sealed class BossScenery(IBattleFeedback feedback, IBattlefield battle, ICombat combat)
{
    /// <summary>The white glint of an impact, over every other effect.</summary>
    public const int GlintOrder = 22;
    private const float FlashTime = 0.18f;
    private const float GroundFadeTime = 1.2f;

    private readonly List<(SceneObject Body, float Life)> flashes = [];
    private SceneObject? ground;
    private float groundFade;
    private bool brokeThrough;

    public BossDeath Death { get; } = new(feedback, battle);

    public void Flash(BossAreaOutline outline) => flashes.Add((outline.BuildFlash(), FlashTime));

    public void Update(MidBoss? boss, float dt)
    {
        // Flashes come before the early return because they must age and vanish even when there is
        // no cracked ground.
        UpdateFlashes(dt);
        if (ground == null)
            return;
        ground.Position -= battle.frameTravel;
        if (boss is not { Rising: true })
            FadeGround(ground, dt);
    }

    public void BeginMidBossEntrance(MidBoss boss)
    {
        // Destroys a patch left by an earlier entrance and zeroes its fade time; overwriting the
        // field alone would leave the old patch in the scene.
        RemoveGround();
        boss.Enemy.renderer.Enabled = brokeThrough = false;
        // Its fists, crystals or mortars would otherwise float over the cracking ground.
        ShowParts(boss, false);
        // The patch lies below the boss's centre by a share of its height: a height of 2 and a
        // pivot of 0.4 put it 0.8 down.
        ground = BuildCrackedEarth(boss.Position - battle.cam.Up * (boss.Stats.BodySize.Y * boss.Kind.GroundPivot));
        feedback.TriggerCameraShake(0.16f, 1.1f);
        feedback.PlaySfxVoice(Sfx.Explosion, boss.Position, 0.55f);
    }

    /// <summary>The ground heaves for a second, and then the boss climbs out like any other zombie.</summary>
    public void UpdateMidBossEntrance(MidBoss boss, float dt)
    {
        // The sine of the time since the entrance began swells the patch between 0.975 and 1.025
        // of its size, about three times a second.
        ground?.LocalScale = new(1 + 0.025f * Sin((MidBoss.IntroDuration - boss.Intro) * 19));
        // Intro counts down, so this branch is the first part of the entrance: the hidden body is
        // only held at the boss's position until the rise is due.
        if (boss.Intro > MidBoss.RiseDuration)
        {
            boss.Enemy.body.Position = boss.Position;
            return;
        }
        if (!brokeThrough)
            BreakThrough(boss);
        // While the emergence reports true, the body's position is left to it; on false the body
        // is set back on the boss's position.
        if (!combat.UpdateEnemyEmergence(boss.Enemy, dt))
            boss.Enemy.body.Position = boss.Position;
    }

    public void Reset()
    {
        // No flash has more than FlashTime left, so ageing them by that much destroys them all.
        UpdateFlashes(FlashTime);
        RemoveGround();
        Death.Reset();
    }

    private static void ShowParts(MidBoss boss, bool shown)
    {
        foreach (SceneObject part in boss.Enemy.body.Children)
            part.Active = shown;
    }

    private void BreakThrough(MidBoss boss)
    {
        // Set so that later updates of the same entrance skip the burst; BeginMidBossEntrance
        // clears it again.
        brokeThrough = true;
        // The rising hides the parts that it finds showing, and brings those back when it is over.
        ShowParts(boss, true);
        feedback.TriggerCameraShake(0.46f, 0.85f);
        feedback.Burst(boss.Position, 5, new(0.68f, 0.45f, 0.22f));
        feedback.HitSparks(boss.Position, battle.cam.Up, new(0.63f, 0.43f, 0.25f), 22);
        feedback.PlaySfxVoice(Sfx.Explosion, boss.Position);
    }

    private SceneObject BuildCrackedEarth(Vector2 feet)
    {
        var patch = new SceneObject("Boss cracked earth warning", battle.root)
        {
            Position = feet,
            Rotation = battle.cam.Rotation,
        };
        Shape(
            "Broken earth",
            Vector2.Zero,
            new(6, 2.1f),
            new(0.065f, 0.045f, 0.035f, 0.95f),
            SortingOrder.GroundEffect,
            true,
            patch
        );
        for (int angle = 0; angle < 360; angle += 30)
        {
            // Squashing the vertical part to 0.35 turns the ring of twelve directions into a flat
            // ellipse: at 90 degrees a stone sits 0.98 from the middle, at 0 degrees 2.8.
            Vector2 outward = Direction(angle) * new Vector2(1, 0.35f);
            // The bar is long along its own y axis, hence the 90 degrees taken off to point it
            // outward.
            Shape(
                "Glowing fissure",
                1.5f * outward,
                new(0.09f, 1.4f),
                new(0.95f, 0.42f, 0.1f, 0.8f),
                SortingOrder.GroundWarning,
                parent: patch
            ).LocalRotation = outward.Angle() - 90;
            Shape(
                "Dislodged stone",
                2.8f * outward,
                new(0.36f, 0.24f),
                new(0.37f, 0.28f, 0.19f),
                SortingOrder.Enemy,
                parent: patch
            );
        }
        return patch;
    }

    private void FadeGround(SceneObject patch, float dt)
    {
        // Alpha drops by 1 a second, so even an opaque part is invisible before the patch is
        // removed at 1.2 seconds. Each child must have a sprite renderer, or this throws.
        foreach (SceneObject part in patch.Children)
            part.SpriteRenderer!.Alpha = Max(0, part.SpriteRenderer.Alpha - dt);
        groundFade += dt;
        if (groundFade >= GroundFadeTime)
            RemoveGround();
    }

    private void RemoveGround()
    {
        ground?.Destroy();
        (ground, groundFade) = (null, 0);
    }

    private void UpdateFlashes(float dt)
    {
        // Runs backwards so that RemoveAt shifts only entries already handled.
        for (int i = flashes.Count - 1; i >= 0; i--)
        {
            var (body, life) = flashes[i];
            body.Position -= battle.frameTravel;
            // The tuple is a copy, so the shorter life must be written back. The local still holds
            // the old value, which is why the next test compares it with dt and not with zero.
            flashes[i] = (body, life - dt);
            if (life > dt)
                continue;
            body.Destroy();
            flashes.RemoveAt(i);
        }
    }
}
