using Grimhaul.Progression.Missions;
using Grimhaul.Train.Fusion;
using static Grimhaul.Train.Workshop.RetrofitArt;

namespace Grimhaul.Train.Workshop.Art;

/// <summary>
/// How the stations picture a carriage: its icon, or for the locomotive the lead's on the rails or on the road, each
/// baked when first shown; and the icon with the badges of its retrofit rank and its grade.
/// </summary>
internal sealed class WorkshopIcons(
    IGameArt art,
    IBattlefield battle,
    MissionCards missionCards,
    Func<bool, Texture> bakeLead
)
{
    public Texture Phase2LeadIcon => field ??= bakeLead(true);
    public Texture EncyclopediaEngineIcon => field ??= bakeLead(false);

    /// <summary>A carriage type's icon, or the lead's for the locomotive.</summary>
    public Texture WorkshopIcon(CarriageType type) =>
        type >= 0 ? art.Icons.carIcons.Of(type)
        : battle.phase2Mode ? Phase2LeadIcon
        : EncyclopediaEngineIcon;

    public void DrawBadgedCarIcon(Rect area, WeaponCar car)
    {
        GrimhaulFocusFx.DrawTexture(area, WorkshopIcon(car.type));
        DrawRetrofitBadge(area, car.retrofitRank);
        FusionMarks.DrawMarkIIBadge(missionCards, area, car);
    }
}
