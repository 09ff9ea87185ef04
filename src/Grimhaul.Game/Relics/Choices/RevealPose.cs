/*
 * Works out how a card looks at a given age of its choice, from the arguments alone, so that the
 * same age gives the same pose. The phases overlap on one clock: arrival, trembling before the
 * flip, the flip, and the flash from its midpoint.
 */
using static Grimhaul.Relics.Choices.ChoiceLayout;

namespace Grimhaul.Relics.Choices;

/// <summary>One moment of a card's reveal: it pops in, trembles if it is rare, turns over and flashes.</summary>
/// <param name="Matrix">Everything but the narrowing of the flip.</param>
/// <param name="Flash">1 as the face appears, falling to 0.</param>
internal readonly record struct RevealPose(Matrix3x2 Matrix, float FlipScaleX, float Flash, bool FaceUp)
{
    /// <summary>
    /// Indexed by tier, 0 to 3; only the upper two tremble. FlashTime is divided by, so it must
    /// stay above zero.
    /// </summary>
    private static readonly Drama[] dramaByTier =
    [
        new(TrembleTime: 0, Tremble: 0, FlashTime: 0.2f, Pop: 0.025f),
        new(TrembleTime: 0, Tremble: 0, FlashTime: 0.2f, Pop: 0.045f),
        new(TrembleTime: 0.15f, Tremble: 1.4f, FlashTime: 0.26f, Pop: 0.065f),
        new(TrembleTime: 0.18f, Tremble: 2.8f, FlashTime: 0.34f, Pop: 0.1f),
    ];

    public static RevealPose At(Rect card, int index, int tier, float age)
    {
        Drama drama = dramaByTier[tier];
        // Runs from 1 before the card's delay is over to 0 once it has arrived, 0.22 seconds
        // later.
        float toCome = 1 - Clamp01((age - ChoicePopDelay(index)) / 0.22f);
        float sinceFlip = age - ChoiceFlipStart(index, tier);
        float flip = Clamp01(sinceFlip / ChoiceFlipDuration);
        // The face is swapped in at half the flip, when the card is edge-on and the change cannot
        // be seen.
        bool faceUp = flip >= 0.5f;
        float flash = faceUp ? Clamp01(1 - (sinceFlip - ChoiceFlipDuration / 2) / drama.FlashTime) : 0;

        // Starts 48 below the resting place, passes about 3 above it and settles at 0; at toCome
        // 0.5 it is 48 * 0.25 * -0.15 = -1.8.
        float hang = 48 * Square(toCome) * (2.3f * toCome - 1.3f);
        var offset = new Vector2(0, hang - 10 * Sin(Pi * flip));
        // Grows to full strength at the moment of the flip. The Tremble check also keeps the tiers
        // with a TrembleTime of 0 out of the division.
        if (sinceFlip < 0 && drama.Tremble > 0)
            offset +=
                new Vector2(Sin(140 * age + 7 * index), 0.7f * Cos(165 * age + 5 * index))
                * drama.Tremble
                * Clamp01(1 + sinceFlip / drama.TrembleTime);
        Matrix3x2 matrix =
            Matrix3x2.CreateScale(1 + Sin(Pi * flash) * drama.Pop, card.Centre)
            * Matrix3x2.CreateRotation((index - 1) * 3.5f * toCome * RadiansPerDegree, card.Centre)
            * Matrix3x2.CreateTranslation(offset);
        // The floor of 0.04 keeps the edge-on card from shrinking to no width.
        return new(matrix, Max(Abs(Cos(Pi * flip)), 0.04f), flash, faceUp);
    }

    private readonly record struct Drama(float TrembleTime, float Tremble, float FlashTime, float Pop);
}
