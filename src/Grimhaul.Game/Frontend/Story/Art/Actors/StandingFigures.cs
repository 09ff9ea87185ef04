using static Grimhaul.Frontend.Story.Art.Actors.Wardrobe;

namespace Grimhaul.Frontend.Story.Art.Actors;

/// <summary>Tony, his wife, Mary and the zombies on their feet, and those of them who topple.</summary>
internal static class StandingFigures
{
    private const int TonyBittenLine = 5;

    /// <summary>Tony, who faces right, or his wife, who reaches left. The point is the hip; the feet are 22 lower.</summary>
    public static void DrawNightmareFigure(
        in StoryMoment now,
        float x,
        float y,
        bool wife = false,
        bool infected = false,
        bool reaching = false
    )
    {
        float sway = 1.4f * Sin(2 * now.Age + (wife ? 1 : 0));
        Colour clothes = wife ? WifeDress : TonyCoat;
        Colour skin = infected ? InfectedSkin : new(0.76f, 0.55f, 0.39f);
        HudPixel(x - 21, y - 71 + sway, 42, 62, clothes);
        // Legs are too thin for the automatic outline, and would vanish against dark ground.
        StoryBrush.SBox(x - 18, y - 13, 13, 35, Trousers, 1, 1);
        StoryBrush.SBox(x + 5, y - 13, 13, 35, Trousers, 1, 1);

        using GuiScope swaying = Gui.Translate(0, sway);
        if (wife)
            Portraits.DrawNightmareWifePortrait(new(x - 31, y - 124, 62, 62), infected, now.PortraitAge);
        else
        {
            HudPixel(x - 18, y - 115, 36, 39, skin);
            HudPixel(x - 20, y - 120, 40, 14, TonyHair);
            HudPixel(x - 16, y - 87, 32, 10, new(0.27f, 0.21f, 0.17f));
            HudPixel(x + 8, y - 101, 4, 3, new(0.08f, 0.1f, 0.1f));
        }
        if (!reaching)
        {
            HudPixel(x - 27, y - 60, 12, 12, clothes);
            HudPixel(x - 27, y - 57, 10, 29, skin);
        }
        else if (wife)
        {
            HudPixel(x - 66, y - 60, 66, 12, clothes);
            HudPixel(x - 66, y - 57, 10, 10, skin);
        }
        else
        {
            HudPixel(x + 39, y - 57, 17, 9, skin); // the bare forearm
            HudPixel(x - 27, y - 60, 66, 12, clothes);
            HudPixel(x + 56, y - 57, 10, 10, skin);
        }
    }

    /// <summary>A zombie reaching left. The phase keeps a crowd from swaying in step.</summary>
    public static void DrawOutbreakAttacker(in StoryMoment now, float x, float ground, float phase)
    {
        Colour clothes = new(0.19f, 0.24f, 0.23f),
            skin = new(0.43f, 0.48f, 0.35f),
            legs = new(0.11f, 0.16f, 0.17f);
        float y = ground + 2 * Sin(3 * now.Age + phase);
        HudPixel(x - 15, y - 103, 29, 30, skin);
        HudPixel(x - 18, y - 107, 33, 10, new(0.12f, 0.16f, 0.15f));
        HudPixel(x - 10, y - 91, 4, 3, new(0.5f, 0.18f, 0.14f));
        HudPixel(x - 18, y - 74, 37, 50, clothes);
        StoryBrush.SBox(x - 17, ground - 27, 13, 28, legs, 1, 1);
        StoryBrush.SBox(x + 6, ground - 27, 13, 28, legs, 1, 1);
        HudPixel(x - 47, y - 68, 33, 10, clothes);
        HudPixel(x - 56, y - 67, 13, 9, skin);
    }

    /// <summary>Mary from the neck down.</summary>
    public static void DrawMaryBody(float x, float ground, float bob = 0)
    {
        HudPixel(x - 17, ground - 60 + bob, 34, 38, MaryShirt);
        HudPixel(x - 15, ground - 25, 10, 25, MaryTrousers);
        HudPixel(x + 5, ground - 25, 10, 25, MaryTrousers);
        HudPixel(x - 19, ground - 4, 18, 7, ink);
        HudPixel(x + 3, ground - 4, 18, 7, ink);
    }

    /// <summary>Mary's portrait as the head of a figure; her mouth moves while her line types.</summary>
    public static void DrawMaryHead(in StoryMoment now, float x, float y, float size, bool scared = false) =>
        Portraits.DrawMaryPortrait(new(x, y, size, size), now.Speaks(Speaker.Mary), scared, now.PortraitAge);

    public static void DrawRoofAttackMary(in StoryMoment now, float x, float ground)
    {
        float bob = now.RoofAttackMaryScared ? 0.6f * Sin(13 * now.Age) : 0.8f * Sin(2 * now.Age);
        DrawMaryBody(x, ground, bob);
        DrawMaryHead(now, x - 28, ground - 105 + bob, 56, now.RoofAttackMaryScared);
    }

    /// <param name="fall">0 is upright; 1 is on his back, head to the left.</param>
    public static void DrawRoofAttackTony(in StoryMoment now, float x, float supportY, float fall, bool reaching)
    {
        using GuiScope fallen = Topple(x, supportY, -90 * Clamp01(fall), halfHeight: 71, halfWidth: 27);
        using GuiScope hip = Gui.Translate(0, 49);
        DrawNightmareFigure(now, 0, 0, reaching: reaching);
        if (now.Line >= TonyBittenLine)
            HudPixel(reaching ? new(47, -58, 10, 7) : new(-27, -40, 10, 7), new(0.49f, 0.17f, 0.14f));
    }

    /// <param name="fall">0 is upright; 1 is on its back, head to the right.</param>
    public static void DrawRoofAttackZombie(in StoryMoment now, float x, float supportY, float fall)
    {
        using GuiScope fallen = Topple(x, supportY, 90 * Clamp01(fall), halfHeight: 55, halfWidth: 21);
        DrawOutbreakAttacker(now, 0, 53, 0);
    }

    /// <summary>How high the middle of a turned body is above the line it rests on.</summary>
    public static float RestingHeight(float degrees, float halfHeight, float halfWidth) =>
        halfHeight * Abs(Cos(degrees * RadiansPerDegree)) + halfWidth * Abs(Sin(degrees * RadiansPerDegree));

    private static GuiScope Topple(float x, float supportY, float degrees, float halfHeight, float halfWidth) =>
        Gui.Transform(
            Matrix3x2.CreateRotation(degrees * RadiansPerDegree)
                * Matrix3x2.CreateTranslation(x, supportY - RestingHeight(degrees, halfHeight, halfWidth))
        );
}
