/*
 * Draws the two history marks of a carriage offer: a badge for a type that the history reports as
 * new, and a row of small carriages for those already owned. The row takes its length from the
 * history's count but its grades and damage from the battlefield's cars, so the two must agree for
 * the row to be filled. Nothing is kept between draws apart from the styles.
 */
using Grimhaul.Progression.Missions;
using Grimhaul.Train;

namespace Grimhaul.Relics.Choices;

/// <summary>What a carriage offer says about the player's history with it: never used, or so many in the train.</summary>
internal sealed class CarriageMarks(IBattlefield battle, ICarriageHistory history, MissionCards missionCards)
{
    /// <summary>
    /// A mark is 23 wide, which leaves a gap of 5.
    /// </summary>
    private const float MarkPitch = 28;
    private const float OverflowWidth = 36;

    private static readonly Colour[] gradeColours = [mint, new(0.72f, 0.48f, 1), amber];
    private static readonly Colour Rust = new(0.38f, 0.28f, 0.25f);

    private readonly GuiStyle newCarriageStyle = small with
    {
        FontSize = 18,
        Bold = true,
        Alignment = Alignment.MiddleCentre,
        Padding = default,
        TextColour = new(0.12f, 0.1f, 0.035f),
    };
    private readonly GuiStyle overflowStyle = small with { Alignment = Alignment.MiddleCentre, Padding = default };

    public void DrawNewCarriageBadge(Rect area, CarriageType type)
    {
        if (!history.IsNewCarriage(type))
            return;
        CutCard(area.Grown(2), new(1, 0.8f, 0.3f, 0.45f + 0.1f * Sin(4 * Clock.UnscaledTime)), 5);
        CutCard(area, new(1, 0.79f, 0.26f), 4);
        Text(area, "新", newCarriageStyle);
    }

    public void DrawOwnedCarriages(Rect area, CarriageType type)
    {
        int owned = history.OwnedCarriageCount(type);
        // Room for the overflow label is set aside even when it goes unused, and at least one mark
        // is allowed however narrow the area. A width of 256 would fit seven, capped to six; with
        // eight owned, six are drawn, then a label for the other 2.
        int shown = Min(owned, Clamp(FloorToInt((area.Width - OverflowWidth) / MarkPitch), 1, 6));
        float x = area.Centre.X - (shown * MarkPitch + (owned > shown ? OverflowWidth : 0)) / 2;
        int drawn = 0;
        // Cars are marked in train order, so those past the limit are the later ones.
        foreach (WeaponCar car in battle.weaponCars)
            if (car.type == type && drawn < shown)
                DrawMark(new(x + MarkPitch * drawn++, area.Centre.Y - 3, 23, 12), car);
        if (owned > shown)
            TranslatedText(
                new(x + MarkPitch * shown, area.Y, OverflowWidth, area.Height),
                CountLabels.Plus(owned - shown),
                overflowStyle
            );
    }

    private void DrawMark(Rect body, WeaponCar car)
    {
        // The higher grade wins when both flags are set.
        int grade =
            car.markIII ? 3
            : car.markII ? 2
            : 1;
        bool wrecked = !battle.CarOperational(car.body);
        Colour colour = Colour.Lerp(gradeColours[grade - 1], Rust, wrecked ? 0.5f : 0);
        RelicPixel(body, colour);
        RelicPixel(body.Grown(-2), Colour.Lerp(colour, ink, 0.6f));
        RelicPixel(body.Inner(3, 12, 4, 3), colour);
        RelicPixel(body.Inner(16, 12, 4, 3), colour);
        for (int i = 0; i < grade; i++)
        {
            RelicPixel(body.Inner(8 + 5 * i, 3, 3, 6), colour);
            // Stars are centred on the body: two sit at 6 and 16, around 11.
            missionCards.DrawMissionStar(body.X + 11 + 10 * i - 5 * (grade - 1), body.Y - 5, 9, true);
        }
        // Two diagonals of four dots cross a wrecked carriage out; for a working one the loop ends
        // at once.
        for (int step = 0; wrecked && step < 8; step += 2)
        {
            RelicPixel(body.Inner(7 + step, 2 + step, 2, 2), Colour.White);
            RelicPixel(body.Inner(13 - step, 2 + step, 2, 2), Colour.White);
        }
    }
}
