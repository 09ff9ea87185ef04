namespace Grimhaul.Engine.Maths;

/// <summary>The global random source. The host seeds it, so a playtest replays exactly. Main thread only.</summary>
public static class Dice
{
    private static Random source = new(0);

    /// <summary>Uniform in 0..1.</summary>
    public static float Value => source.NextSingle();
    public static Vector2 InDisc => DirectionRadians(Value * Tau) * Sqrt(Value);

    public static void Seed(int seed) => source = new Random(seed);

    public static float Between(float low, float high) => low + (high - low) * Value;

    /// <summary>A whole number from <paramref name="low"/> up to but excluding <paramref name="end"/>.</summary>
    public static int Whole(int low, int end) => end <= low ? low : source.Next(low, end);

    /// <summary>32 hexadecimal digits.</summary>
    public static string NewId() => source.GetHexString(32, lowercase: true);
}
