/*
 * Turns shake requests into an offset for the board: TdShake starts one, TdUpdateShake ages it,
 * and Offset samples it until the age reaches the duration.
 */
using Grimhaul.Combat.Effects;
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul.Modes.TowerDefence.Effects;

/// <summary>A gentler shake than the campaign's, and a rarer one, since the player is reading the board.</summary>
internal sealed class BoardShake
{
    private const float Rest = 0.65f;

    private float tdShakeStrength;
    private float tdShakeDuration;
    private float tdShakeAge;
    private float tdNextShakeAt;

    /// <summary>In board units.</summary>
    public Vector2 Offset =>
        tdShakeAge >= tdShakeDuration
            ? Vector2.Zero
            : CameraShake.CameraShakeSample(
                tdShakeAge,
                tdShakeDuration - tdShakeAge,
                tdShakeDuration,
                tdShakeStrength * shakeAmount
            )
                * new Vector2(1, -1)
                * EffectPool.TdTrainUnit;

    public void TdShake(float strength, float duration)
    {
        // A request within 0.65 s of the last accepted one is dropped, not queued, even if it is
        // stronger.
        if (shakeAmount <= 0 || Clock.UnscaledTime < tdNextShakeAt)
            return;
        tdNextShakeAt = Clock.UnscaledTime + Rest;
        tdShakeDuration = Min(duration, 0.12f);
        // Strengths from 0.0875 up all give 0.035, so big hits feel alike.
        tdShakeStrength = Min(0.4f * strength, 0.035f);
        tdShakeAge = 0;
    }

    public void TdUpdateShake(float dt) => tdShakeAge += dt;
}
