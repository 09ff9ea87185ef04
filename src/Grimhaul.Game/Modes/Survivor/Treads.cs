/*
 * Turns the hull's movement between two updates into belt offsets and dust puffs; Update has to
 * follow the run's tick, since it compares the run's present place and angle with those it kept.
 */
using System.Runtime.InteropServices;
using Grimhaul.Modes.Survivor.Rules;

namespace Grimhaul.Modes.Survivor;

internal record struct SurvivorDust(Vector2 Position, float Age);

/// <summary>How far each of the tank's belts has run, and the dust they kick up.</summary>
internal sealed class Treads(GrimhaulSurvivor run)
{
    public const float SurvivorDustLife = 0.5f;
    public const float SurvivorTrackPitch = 7;

    private const int SurvivorDustMax = 36;
    private const float SurvivorDustSpacing = 13;
    private const float SurvivorTrackHalfGauge = 25;

    private Vector2 lastPlace = run.Player;
    private float lastAngle = run.HullAngle;
    private float dustTravel;

    public float Left { get; private set; }
    public float Right { get; private set; }
    public List<SurvivorDust> Dust { get; } = [];

    /// <summary>The tank is drawn larger with every weapon and every rank.</summary>
    public float SurvivorTankScale
    {
        get
        {
            // Three weapons of ranks 1, 1 and 3 give 1 + 0.11 + 0.05 = 1.16.
            float scale = 1 + 0.055f * (run.Modules.Count - 1);
            foreach (Module module in run.Modules)
                scale += 0.025f * (module.Rank - 1);
            return Min(scale, 1.9f);
        }
    }

    public void Update(float dt)
    {
        // The puffs are structs, so they are aged in place through the list's span. The list must
        // not change size until this loop is over.
        foreach (ref SurvivorDust puff in CollectionsMarshal.AsSpan(Dust))
            puff.Age += dt;
        Dust.RemoveAll(static puff => puff.Age >= SurvivorDustLife);

        float scale = SurvivorTankScale;
        // Movement along the heading, divided by the scale to give belt units; reversing is
        // negative and sideways drift adds nothing.
        float forward = Vector2.Dot(run.Player - lastPlace, Direction(run.HullAngle - 90)) / scale;
        // The arc a belt runs in a turn: 10 degrees give about 4.4, taken from the left belt and
        // added to the right.
        float turn = AngleDifference(lastAngle, run.HullAngle) * RadiansPerDegree * SurvivorTrackHalfGauge;
        (lastPlace, lastAngle) = (run.Player, run.HullAngle);
        Left = Wrap(Left + forward - turn, SurvivorTrackPitch);
        Right = Wrap(Right + forward + turn, SurvivorTrackPitch);
        // The remainder carries over: 10 left plus 20 travelled makes two pairs of puffs and
        // leaves 4. Turning on the spot raises dust too.
        for (
            dustTravel += scale * (Abs(turn) + Abs(forward));
            dustTravel >= SurvivorDustSpacing;
            dustTravel -= SurvivorDustSpacing
        )
        for (int side = -1; side <= 1; side += 2)
        {
            if (Dust.Count >= SurvivorDustMax)
                Dust.RemoveAt(0);
            Dust.Add(
                new(run.Player + scale * new Vector2(side * SurvivorTrackHalfGauge, 30).Rotated(run.HullAngle), 0)
            );
        }
    }
}
