namespace Grimhaul.Engine.Text;

/// <summary>Where something sits in its rectangle.</summary>
public enum Alignment
{
    UpperLeft,
    UpperCentre,
    UpperRight,
    MiddleLeft,
    MiddleCentre,
    MiddleRight,
    LowerLeft,
    LowerCentre,
    LowerRight,
}

public static class Alignments
{
    /// <summary>The share of the spare room that lies to the left and above: 0, 0.5 or 1.</summary>
    public static Vector2 Share(this Alignment alignment) => new((int)alignment % 3 / 2f, (int)alignment / 3 / 2f);
}

/// <param name="RichText">Obey the tags color, b and size.</param>
/// <param name="WrapWidth">Lines break to stay within it.</param>
public readonly record struct TextFormat(
    float Size,
    bool Bold = false,
    bool RichText = false,
    float WrapWidth = float.PositiveInfinity
);

/// <param name="SplitsWord">A word was wider than a whole line and had to be cut.</param>
public readonly record struct TextExtent(float Width, float Height, int Lines, bool SplitsWord);
