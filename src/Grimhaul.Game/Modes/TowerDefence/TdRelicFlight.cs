/*
 * Animates one icon from a relic card to its slot, with Age as the sole state that moves. The
 * constants add up to a timeline: it leaves the card at 0.32 seconds, reaches the corner at 0.52,
 * drops from 0.70, lands at 0.94 and is over at 1.39. Position and size are computed from the age,
 * so they keep no state of their own.
 */
using Grimhaul.Relics;

namespace Grimhaul.Modes.TowerDefence;

/// <summary>A taken relic on its way to the strip: it holds over its card, slides across, pauses, drops and settles.</summary>
internal sealed class TdRelicFlight(RelicId relic, int card, int slot)
{
    public const float TdFlightHold = 0.32f;
    private const float TdFlightAcross = 0.2f;
    private const float TdFlightCorner = 0.18f;
    private const float TdFlightUp = 0.24f;
    private const float AtCorner = TdFlightHold + TdFlightAcross;
    private const float LeavesCorner = AtCorner + TdFlightCorner;
    private const float TdFlightDuration = LeavesCorner + TdFlightUp;
    private const float SettleSeconds = 0.45f;

    public readonly RelicId Relic = relic;
    public readonly int Slot = slot;

    private readonly Vector2 start = TowerDefenceLayout
        .TdRelicCardIcon(TowerDefenceLayout.TdRelicCardRect(card))
        .Centre;

    public float Age { get; private set; }

    public bool Landed => Age >= TdFlightDuration;

    public bool Cornering => Age is >= AtCorner and < LeavesCorner;

    /// <summary>From 0 to 1 after landing.</summary>
    public float Settled => Clamp01((Age - TdFlightDuration) / SettleSeconds);

    /// <summary>
    /// It shrinks from 80 to 60 going across and to 31 on the drop, then swells and dips around 31
    /// with a fading swing, reaching 40 a quarter of the way through settling.
    /// </summary>
    public float IconSize =>
        Landed ? 31 + 12 * (1 - Settled) * Sin(Tau * Settled) : 80 - 20 * Across(Age) - 29 * Down(Age);

    /// <summary>False once it is over.</summary>
    public bool TdUpdateRelicFlight(float dt) => (Age += dt) < TdFlightDuration + SettleSeconds;

    public Vector2 TdRelicFlightPosition(float age)
    {
        Vector2 target = TowerDefenceLayout.TdRelicSlotIcon(Slot).Centre;
        return new(Lerp(start.X, target.X, Eased(Across(age))), Lerp(start.Y, target.Y, Eased(Down(age))));
    }

    private static float Across(float age) => Clamp01((age - TdFlightHold) / TdFlightAcross);

    private static float Down(float age) => Clamp01((age - LeavesCorner) / TdFlightUp);

    /// <summary>
    /// Fast at first and slow at the end: half the time covers 0.875 of the way.
    /// </summary>
    private static float Eased(float t) => 1 - Pow(1 - t, 3);
}
