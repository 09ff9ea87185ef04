using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul.Combat.Effects;

/// <summary>A brief jolt of the whole interface, on unscaled time.</summary>
internal sealed class InterfacePunch
{
    private float uiPunchStart;
    private float uiPunchStrength;
    private float uiPunchDuration;

    /// <summary>Whole canvas pixels, so that the pixel art stays sharp.</summary>
    public Vector2 Offset
    {
        get
        {
            float reach = StrengthLeft * shakeAmount;
            return reach <= 0
                ? Vector2.Zero
                : new(Round(0.7f * reach * Sin(95 * Age + 0.6f)), Round(reach * Cos(80 * Age)));
        }
    }

    private float Age => Clock.UnscaledTime - uiPunchStart;
    private float StrengthLeft =>
        Age < uiPunchDuration ? uiPunchStrength * Square(1 - Clamp01(Age / uiPunchDuration)) : 0;

    /// <summary>Ignored while what is left of the running punch is stronger.</summary>
    public void Start(float strength, float duration)
    {
        if (shakeAmount <= 0 || strength < StrengthLeft)
            return;
        uiPunchStart = Clock.UnscaledTime;
        uiPunchStrength = strength;
        uiPunchDuration = Max(0.01f, duration);
    }
}
