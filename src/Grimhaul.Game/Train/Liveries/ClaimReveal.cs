/*
 * Draws a card over a darkened screen for the stage in the wardrobe's flash level. The time since
 * the claim drives the opening and the sparks, so no animation state is kept here. Both buttons
 * end the reveal through the wardrobe, and the equip button wears the livery first.
 */
using static Grimhaul.Train.Liveries.SkinThemes;

namespace Grimhaul.Train.Liveries;

/// <summary>Presents the livery that has just been claimed.</summary>
internal sealed class ClaimReveal(LiveryWardrobe liveries, SkinPreviews previews)
{
    public static readonly Rect LaterButton = new(407, 510, 208, 48);
    public static readonly Rect EquipButton = new(634, 510, 238, 48);
    private const float OpeningSeconds = 0.45f;
    private static readonly Rect Card = new(349, 113, 582, 474);
    private static readonly Vector2 Centre = new(640, 310);
    private static readonly Colour Gold = new(1, 0.81f, 0.37f);

    private GuiStyle paintRevealTitle =>
        field ??= serviceTitle with { FontSize = 32, Alignment = Alignment.MiddleCentre };
    private GuiStyle KindStyle => field ??= serviceName with { FontSize = 16, Alignment = Alignment.MiddleCentre };

    public void DrawSkinClaimReveal()
    {
        // Must run only while the wardrobe is revealing, because the level is not checked for -1.
        // The local copy stays valid after DismissReveal resets the property.
        int level = liveries.skinClaimFlashLevel;
        LocomotiveSkin theme = locomotiveSkins[RewardTheme(level)];
        float age = Clock.UnscaledTime - liveries.skinClaimFlashAt;
        float opened = Smooth(age / OpeningSeconds);

        DrawScreenBackdrop(new Colour(0.015f, 0.023f, 0.04f, 0.86f));
        CutCard(Card, Gold, 15);
        CutCard(Card.Grown(-4), new Colour(0.055f, 0.09f, 0.13f), 13);
        Text(370, 134, 540, 54, "获得新涂装", paintRevealTitle);
        DrawSparks(age, opened, theme.light);
        DrawPictures(level, 0.8f + 0.2f * opened);
        Text(374, 417, 532, 46, theme.name, paintRevealTitle);
        Text(376, 463, 528, 28, RewardKindText(level), KindStyle);
        if (SoundButton(LaterButton, "稍后", serviceButton))
            liveries.DismissReveal();
        if (!SoundButton(EquipButton, "立即装备", serviceButton))
            return;
        liveries.EquipLevelReward(level);
        liveries.DismissReveal();
    }

    private static void DrawSparks(float age, float opened, Colour light)
    {
        for (int spark = 0; spark < 18; spark++)
        {
            // The ring opens from a radius of about 72 to 150 and wavers by 5. Eighteen sparks, 20
            // degrees apart, close the circle, and the factor 0.7 flattens it into an ellipse.
            float radius = 72 + 78 * opened + 5 * Sin(2 * age + spark);
            Vector2 place = Centre + DirectionRadians(spark * Pi / 9) * new Vector2(radius, 0.7f * radius);
            HudPixel(Rect.Around(place, 6, 6), Colour.Lerp(Gold, light, 0.5f + 0.5f * Sin(3 * age + spark)));
        }
    }

    private void DrawPictures(int level, float scale)
    {
        // A stage that gives both forms gets two smaller pictures, 82 to either side of the
        // centre; a single form stays centred and larger.
        bool both = RewardIsLoco(level) && RewardIsCar(level);
        float size = (both ? 160 : 198) * scale;
        float spread = both ? 82 : 0;
        var place = Rect.Around(Centre, size, size);
        var swatch = new Vector2(64, 46);
        if (RewardIsLoco(level))
            previews.Draw(place.Moved(-spread, 0), RewardTheme(level), CarriageType.Locomotive, swatch);
        if (RewardIsCar(level))
            previews.Draw(place.Moved(spread, 0), RewardTheme(level), SkinPreviews.SkinShowcaseCars[0].Type, swatch);
    }
}
