/*
 * Keeps the skin, hair, clothing and gun colours of the cast in one place, so that scenes
 * importing it statically paint a character in the same tones. The red, green and blue parts run
 * from 0 to 1, and an edit here reaches each scene that uses the field.
 */
namespace Grimhaul.Frontend.Story.Art.Actors;

/// <summary>The colours by which the cast is recognised from scene to scene.</summary>
internal static class Wardrobe
{
    public static readonly Colour CrewSkin = new(0.69f, 0.52f, 0.36f);
    public static readonly Colour InfectedSkin = new(0.43f, 0.52f, 0.35f);
    public static readonly Colour Trousers = new(0.13f, 0.17f, 0.18f);
    public static readonly Colour TonyCoat = new(0.29f, 0.25f, 0.21f);
    public static readonly Colour TonyHair = new(0.16f, 0.13f, 0.13f);
    public static readonly Colour LeiCoat = new(0.3f, 0.34f, 0.28f);
    public static readonly Colour LeiBrim = new(0.18f, 0.23f, 0.2f);
    public static readonly Colour LeiBeard = new(0.68f, 0.67f, 0.56f);
    public static readonly Colour MarySkin = new(0.87f, 0.67f, 0.48f);
    /// <summary>
    /// CabScene paints her shirt in a slightly darker colour of its own, so a change here does not
    /// reach it.
    /// </summary>
    public static readonly Colour MaryShirt = new(0.69f, 0.48f, 0.23f);
    public static readonly Colour MaryTrousers = new(0.22f, 0.27f, 0.24f);
    public static readonly Colour WifeDress = new(0.48f, 0.34f, 0.39f);
    public static readonly Colour Bandage = new(0.82f, 0.79f, 0.64f);
    public static readonly Colour Gunmetal = new(0.17f, 0.2f, 0.21f);
    public static readonly Colour GunGrip = new(0.25f, 0.24f, 0.19f);
}
