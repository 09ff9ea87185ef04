using Grimhaul.Progression.Missions;
using Grimhaul.Train;

namespace Grimhaul.Relics.Icons;

/// <summary>
/// The pictures of carriages and relics, which every screen and mode draws with, and the side-on ones of the stations,
/// the settlement and the pause menu.
/// </summary>
/// <param name="stars">Draws the stars of an offer at the second grade.</param>
/// <param name="convoy">The convoy is being played, so side-on pictures show its road vehicles.</param>
internal sealed class GameIcons(CarriageIconBaker baker, MissionCards stars, Func<bool> convoy)
{
    private readonly ChoiceIcons offerIcons = new();

    public CarriageIconBaker IconBaker => baker;

    private SupplyCarIcons SideOnIcons => field ??= new((type, road) => baker.BakeCarriageIcon(type, road, angle: -90));

    /// <summary>Each carriage type's card picture, by type.</summary>
    public Texture[] carIcons => offerIcons.carIcons;

    /// <summary>The card pictures of relics and the other choices, as <see cref="RelicIcon"/> indexes them.</summary>
    public Texture[] choiceIcons => offerIcons.choiceIcons;

    public Texture RelicIcon(RelicId relic) => offerIcons.RelicIcon(relic);

    /// <summary>The icon of a research node that unlocks a pack of relics.</summary>
    public void DrawRelicPackIcon(Vector2 centre, float size, int node) =>
        offerIcons.DrawRelicPackIcon(centre, size, node);

    /// <summary>Paints every card picture, once the carriages can be built.</summary>
    public void BuildChoiceIcons() => offerIcons.BuildChoiceIcons(type => BuildCarriageIcon(type));

    /// <summary>Puts another set of carriage pictures in place of the present one.</summary>
    public void ShowCarriages(Texture[] icons) => offerIcons.ShowCarriages(icons);

    /// <summary>A new picture of a carriage, or of the locomotive for a negative type.</summary>
    public Texture BuildCarriageIcon(
        CarriageType type,
        float angle = CarriageIconBaker.CarriageIconRoll,
        int skin = -1,
        int carSkin = -1
    ) => baker.BakeCarriageIcon(type, road: false, angle, skin, carSkin);

    public Texture SupplyCarIcon(CarriageType type) => SideOnIcons.SupplyCarIcon(type, convoy());

    /// <summary>Marks the icon of an offer with two stars and a purple bar.</summary>
    public void DrawOfferedMarkII(Rect icon, bool markII) => OfferedGrade.DrawOfferedMarkII(stars, icon, markII);
}
