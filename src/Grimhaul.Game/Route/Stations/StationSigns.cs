using Grimhaul.Services.Localization;

namespace Grimhaul.Route.Stations;

/// <summary>The stations' lettered signs, which the world's signs letter again whenever the language changes.</summary>
internal static class StationSigns
{
    /// <summary>
    /// A sign over a station's yard, <paramref name="y"/> units ahead of its middle, or as far behind it where the
    /// interface takes that place.
    /// </summary>
    public static void AddStationSign(
        WorldSigns signs,
        SceneObject station,
        string name,
        string text,
        float y,
        Colour colour
    ) =>
        signs.Show(
            new WorldText(new SceneObject(name, station, new Vector2(0, y)), order: 9)
            {
                Colour = colour,
                CharacterSize = 0.22f,
            },
            text,
            aside: new Vector2(0, -y)
        );

    /// <summary>The large letters of the haven's gate and the supply station's board.</summary>
    public static void LetterLargeSign(WorldSigns signs, SceneObject sign, string text, Colour colour, int order) =>
        signs.Show(
            new WorldText(sign, order: order)
            {
                FontSize = 48,
                CharacterSize = 0.18f,
                Colour = colour,
            },
            text
        );
}
