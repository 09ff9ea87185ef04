namespace Grimhaul.Relics.Choices;

/// <summary>
/// Where the three cards lie, and when each pops in and turns over, in seconds since the choice opened; and how the
/// panel around them comes and goes.
/// </summary>
internal static class ChoiceLayout
{
    public const int CardCount = 3;
    public const float RelicChoiceIconSize = 144;
    public const float CarChoiceIconSize = 132;
    public const float ChoiceFlipDuration = 0.2f;
    public const float ShortestReveal = 0.55f;

    /// <summary>After the pick the cards stand this long, and then fade for <see cref="ChoiceExitDuration"/>.</summary>
    public const float ChoiceSelectionHold = 0.32f;
    public const float ChoiceExitDuration = 0.22f;

    /// <summary>Rarer cards keep their back longer.</summary>
    private static readonly float[] tierDelays = [0, 0.24f, 0.34f, 0.44f];

    /// <summary>The height of a picked carriage card's icon, lifted and grown with the card.</summary>
    private const float PickedIconY = 294.68f;

    /// <summary>
    /// The button that hides a relic choice or lets a carriage offer go: high enough that the card beside it, sprung
    /// up under the pointer, stays clear of it.
    /// </summary>
    public static readonly Rect ChoiceSkipRect = new(992, 112, 192, 62);

    public static Rect ChoiceCardRect(int index) => new(135 + 355 * index, 230, 300, 402);

    /// <summary>Where the icon of a picked carriage card lifts off.</summary>
    public static Vector2 PickedCarriageIcon(int index) => new(ChoiceCardRect(index).Centre.X, PickedIconY);

    public static float ChoicePopDelay(int index) => 0.055f * index;

    public static float ChoiceAuraStart(int index) => ChoicePopDelay(index) + 0.16f;

    public static float ChoiceFlipStart(int index, int tier) => 0.11f * index + 0.2f + tierDelays[tier];

    /// <param name="presence">1 while the choice is up, falling to 0 as it closes.</param>
    public static Colour CardPresence(int card, float age, float presence) =>
        Colour.White.WithAlpha(presence * Smooth((age - ChoicePopDelay(card)) / 0.18f));

    /// <summary>The panel rises in with a slight overshoot, and shrinks upwards as it closes.</summary>
    /// <param name="closing">0 while the choice is up, rising to 1 as it closes.</param>
    public static Matrix3x2 ChoicePanelTransform(float age, float closing)
    {
        float left = 1 - Clamp01(age / 0.55f);
        float popped = 1 - 2.2f * left * left * left + 1.2f * left * left;
        float scale = 0.92f + 0.08f * popped - 0.025f * closing;
        return Matrix3x2.CreateScale(scale, new Vector2(640, 360))
            * Matrix3x2.CreateTranslation(0, 24 * left - 16 * closing);
    }
}
