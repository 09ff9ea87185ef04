namespace Grimhaul.Combat;

/// <summary>The numbers of the steam shock, and how far it throws a zombie in its reach.</summary>
internal static class SteamPulse
{
    public const float PulseCooldownSeconds = 12;
    public const float PulseRadius = 7;

    /// <summary>Before the stage's damage factor.</summary>
    public const float PulseDamage = 24;

    /// <summary>In world units, at once.</summary>
    private const float PulsePush = 2.8f;

    /// <param name="gap">From the centre to the zombie; one at the centre itself is thrown along the x axis.</param>
    public static Vector2 PulseShove(Vector2 position, Vector2 centre, float gap) =>
        PulsePush * (gap <= 0.1f ? Vector2.UnitX : (position - centre) / gap);
}
