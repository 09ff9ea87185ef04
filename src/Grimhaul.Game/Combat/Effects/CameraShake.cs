using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul.Combat.Effects;

/// <summary>
/// The one running camera shake. Its offset is added after the simulation and taken off before the next step, so the
/// rules never see a shaken camera.
/// </summary>
internal sealed class CameraShake
{
    private const float MaxStrength = 0.5f;

    /// <summary>A frame hitch must not swallow a shake.</summary>
    private const float LongestStep = 0.05f;

    private float duration;
    private float age;
    private Vector2 offset;
    private Camera? shaken;

    /// <summary>Unscaled time until which a shake may play under an open card choice.</summary>
    private float feedbackShakeUntil = -10;

    public float Strength { get; private set; }
    public float Remaining { get; private set; }

    /// <summary>Whether the last feedback shake is still playing, which an open card choice lets through.</summary>
    public bool FeedbackShakeAllowed => Clock.UnscaledTime < feedbackShakeUntil;

    public static Vector2 CameraShakeSample(float age, float remaining, float duration, float strength) =>
        remaining <= 0 || duration <= 0
            ? Vector2.Zero
            : new Vector2(Sin(83 * age + 0.8f), 0.65f * Sin(107 * age + 2.1f))
                * strength
                * Square(Clamp01(remaining / duration));

    /// <summary>Restarts the shake, no weaker and no shorter than what is already playing.</summary>
    public void Trigger(float strength, float seconds)
    {
        if (shakeAmount <= 0)
            return;
        age = 0;
        Strength = Min(Max(strength, Strength), MaxStrength);
        Remaining = duration = Max(seconds, Remaining);
    }

    /// <summary>A shake that also plays while a card choice is open.</summary>
    public void TriggerFeedbackCameraShake(float strength, float seconds)
    {
        feedbackShakeUntil = Clock.UnscaledTime + seconds + 0.05f;
        Trigger(strength, seconds);
    }

    /// <summary>Plays the shake on where it may, and ends it at once where it may not.</summary>
    public void UpdateCameraShake(Camera camera, float dt, bool allowed)
    {
        if (Remaining <= 0)
            return;
        if (allowed)
            Apply(camera, dt);
        else
            Reset();
    }

    public void Apply(Camera camera, float dt)
    {
        RemoveOffset();
        dt = Min(dt, LongestStep);
        age += dt;
        Remaining = Max(0, Remaining - dt);
        offset = CameraShakeSample(age, Remaining, duration, Strength * shakeAmount).Rotated(camera.Rotation);
        camera.Position += offset;
        shaken = camera;
        if (Remaining <= 0)
            Strength = 0;
    }

    public void RemoveOffset()
    {
        shaken?.Position -= offset;
        shaken = null;
    }

    public void Reset()
    {
        RemoveOffset();
        Strength = Remaining = duration = age = 0;
    }
}
