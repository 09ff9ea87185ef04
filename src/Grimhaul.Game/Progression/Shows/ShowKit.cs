using static Grimhaul.Art.PixelNoise;

namespace Grimhaul.Progression.Shows;

/// <summary>The timeline and the small tools that the phases of a show share. Times are seconds of show time.</summary>
internal static class ShowKit
{
    public const float CarShowBurst = 0.62f;
    public const float CarShowStamp = 0.92f;
    public const float CarShowName = 1.05f;
    public const float CarShowEffect = 1.2f;
    public const float CarShowButton = 1.5f;
    public static readonly Vector2 CarShowCenter = new(640, 222);

    /// <summary>0 to 1. Particles are computed from it on every frame, so a show keeps no state and always looks the same.</summary>
    public static float RevealHash(int index, int salt) => (ScrambledBits(index, salt, 0) & 65535) / 65535f;

    public static Vector2 HashDirection(int index, int salt) => DirectionRadians(Tau * RevealHash(index, salt));

    public static float RevealEase(float age, float at, float duration) => Smooth((age - at) / duration);

    /// <summary>A rectangle around a point, its corner on a whole unit.</summary>
    public static Rect Snapped(Vector2 centre, float width, float height) =>
        new(Vector2.Round(centre - new Vector2(width, height) / 2), new Vector2(width, height));

    public static void DrawTinted(Rect area, Texture texture, Colour tint)
    {
        using (Gui.Tint(tint))
            GrimhaulFocusFx.DrawTexture(area, texture);
    }

    /// <summary>A bar that points out from the show's centre.</summary>
    public static void DrawRay(float degrees, float from, float width, float length, Colour colour)
    {
        using (Gui.RotateAround(CarShowCenter, degrees))
            HudPixel(CarShowCenter.X - width / 2, CarShowCenter.Y + from, width, length, colour);
    }
}
