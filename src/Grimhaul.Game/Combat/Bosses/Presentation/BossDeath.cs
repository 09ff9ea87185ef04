/*
 * Plays a boss's death on a separate figure, so it needs nothing from the boss after Begin. The
 * clock method adds real time to the age, the visual method poses the copy from that age, and the
 * time scale holds the run at 0.18 until 0.55 seconds, then eases it back to 1 at 1.15. Having a
 * body is what marks the death as playing.
 */
using Grimhaul.Audio;

namespace Grimhaul.Combat.Bosses.Presentation;

/// <summary>A copy of the killed boss that hops, tips over and fades while the run is in slow motion.</summary>
internal sealed class BossDeath(IBattleFeedback feedback, IBattlefield battle)
{
    private const float Duration = 1.15f;
    private const float SlowestFor = 0.55f;
    private const float WhiteFor = 0.12f;

    private SceneObject? body;
    private Sprite? normalSprite;
    private Vector2 position;

    /// <summary>In real time.</summary>
    private float age;

    /// <summary>Multiplies the run's step.</summary>
    public float MidBossKillTimeScale => body == null ? 1 : Lerp(0.18f, 1, Smooth(Progress(SlowestFor, Duration, age)));

    public void Begin(MidBoss boss)
    {
        // Clears a death still playing, so its figure is destroyed and the age starts from 0.
        Reset();
        Enemy enemy = boss.Enemy;
        position = enemy.pos;
        normalSprite = boss.MidBossVisualSprite(white: false);
        body = Shape(
            "Boss slow motion collapse",
            position,
            enemy.body.LocalScale,
            Colour.White,
            SortingOrder.HitFlash,
            boss.MidBossVisualSprite(white: true),
            battle.root
        );
        body.SpriteRenderer!.FlipX = enemy.renderer.FlipX;
        body.Rotation = battle.cam.Rotation;
        feedback.TriggerCameraShake(0.5f, 0.7f);
        feedback.EnergyRing(position, 7, new(1, 0.72f, 0.25f, 0.9f), 0.8f);
        feedback.HitSparks(position, Vector2.UnitY, new(1, 0.7f, 0.22f), 28);
        feedback.PlaySfxVoice(Sfx.Explosion, position);
    }

    public void UpdateMidBossCinematicClock(float realStep)
    {
        // Takes the unslowed step; a slowed one would stretch the slow motion that this age is
        // meant to end.
        if (body != null)
            age += realStep;
    }

    public void UpdateMidBossDeathVisual()
    {
        if (body?.SpriteRenderer is not { } picture)
            return;
        float fallen = Clamp01(age / Duration);
        position -= battle.frameTravel;
        body.Position = position + battle.cam.Up * (0.6f * Sin(Pi * fallen));
        body.Rotation = battle.cam.Rotation - 75 * Smooth(fallen);
        if (age > WhiteFor)
            picture.Sprite = normalSprite;
        // Reddens throughout, but stays opaque until 0.65 of the fall, about 0.75 seconds in.
        picture.Colour = new(1, 1 - 0.55f * fallen, 1 - 0.65f * fallen, 1 - Progress(0.65f, 1, fallen));
        if (fallen >= 1)
            Reset();
    }

    public void Reset()
    {
        // Harmless when nothing is playing. Dropping the body also returns the time scale to 1.
        body?.Destroy();
        (body, age) = (null, 0);
    }
}
