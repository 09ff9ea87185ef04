namespace Grimhaul.Engine.Maths;

/// <summary>Single-precision maths, meant for <c>using static</c>. Rounding is half to even.</summary>
public static class Scalar
{
    public const float Pi = MathF.PI;
    public const float Tau = MathF.Tau;
    public const float RadiansPerDegree = Pi / 180f;
    public const float DegreesPerRadian = 180f / Pi;

    public static float Sin(float radians) => MathF.Sin(radians);

    public static float Cos(float radians) => MathF.Cos(radians);

    public static float Tan(float radians) => MathF.Tan(radians);

    public static float Atan2(float y, float x) => MathF.Atan2(y, x);

    public static float Sqrt(float value) => MathF.Sqrt(value);

    public static float Pow(float value, float power) => MathF.Pow(value, power);

    public static float Exp(float power) => MathF.Exp(power);

    public static float Square(float value) => value * value;

    public static float Hypot(float x, float y) => MathF.Sqrt(x * x + y * y);

    public static float Abs(float value) => MathF.Abs(value);

    public static int Abs(int value) => value < 0 ? -value : value;

    public static float Min(float a, float b) => a < b ? a : b;

    public static int Min(int a, int b) => a < b ? a : b;

    public static float Max(float a, float b) => a > b ? a : b;

    public static int Max(int a, int b) => a > b ? a : b;

    /// <summary>-1 for negative values, otherwise 1 (also for zero).</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>Never throws: when the bounds cross, the lower one is tested first.</summary>
    public static float Clamp(float value, float low, float high) =>
        value < low ? low
        : value > high ? high
        : value;

    public static int Clamp(int value, int low, int high) =>
        value < low ? low
        : value > high ? high
        : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    public static float Floor(float value) => MathF.Floor(value);

    public static float Ceil(float value) => MathF.Ceiling(value);

    public static float Round(float value) => MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>Blends with <paramref name="t"/> clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Blends, overshooting when <paramref name="t"/> leaves 0..1.</summary>
    public static float Extrapolate(float from, float to, float t) => from + (to - from) * t;

    /// <summary>How far <paramref name="value"/> has come from one bound to the other, 0..1.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The smoothstep of <paramref name="t"/> clamped to 0..1.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float Approach(float value, float target, float maxStep) =>
        Abs(target - value) <= maxStep ? target : value + Sign(target - value) * maxStep;

    /// <summary>The value wrapped into 0..length, also when negative.</summary>
    public static float Wrap(float value, float length) => Clamp(value - Floor(value / length) * length, 0, length);

    public static int Wrap(int value, int length) => (value % length + length) % length;

    /// <summary>A triangle wave between 0 and length.</summary>
    public static float Bounce(float value, float length) => length - Abs(Wrap(value, 2 * length) - length);

    /// <summary>The shortest turn between two angles, in -180..180 degrees.</summary>
    public static float AngleDifference(float from, float to)
    {
        float turn = Wrap(to - from, 360f);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + AngleDifference(from, to) * Clamp01(t);

    public static float ApproachAngle(float angle, float target, float maxStep)
    {
        float turn = AngleDifference(angle, target);
        return Abs(turn) <= maxStep ? target : angle + Sign(turn) * maxStep;
    }

    public static bool NearlyEqual(float a, float b) => Abs(a - b) < Max(1e-6f * Max(Abs(a), Abs(b)), 1e-30f);
}
