using Grimhaul.Train;

namespace Grimhaul.Modes.LanePush.Rules;

/// <summary>A short-lived record of something that happened. It is there to be drawn and has no effect on the rules.</summary>
internal abstract record Trace(float Duration)
{
    public float Age;

    public float Progress => Clamp01(Age / Duration);

    /// <summary>Ages them all and drops those that are over.</summary>
    public static void AgeAll<T>(List<T> traces, float dt)
        where T : Trace
    {
        foreach (T trace in traces)
            trace.Age += dt;
        traces.RemoveAll(static trace => trace.Age >= trace.Duration);
    }
}

/// <param name="Weapon">A <see cref="CarriageType"/>, or one of the constants here.</param>
internal sealed record Shot(CarriageType Weapon, Vector2 From, Vector2 To, float Duration, float Splash = 0)
    : Trace(Duration)
{
    public const CarriageType Spit = (CarriageType)(-1);
    public const CarriageType DelayedBlast = (CarriageType)(-3);
    public const CarriageType CorpseBlast = (CarriageType)(-4);
}

/// <summary>A zombie's death, or a carriage's.</summary>
internal sealed record Burst(Vector2 Position, ZombieKind Kind, bool Wreck, bool Leader) : Trace(Leader ? 1.2f : 0.7f);

/// <param name="Hostile">The player's side took the damage.</param>
internal sealed record HitNumber(Vector2 Position, int Value, bool Hostile) : Trace(0.8f);
