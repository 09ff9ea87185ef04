using Grimhaul.Route;

namespace Grimhaul.Progression.StageMap;

/// <summary>
/// What the two stage maps ask of the game: what covers them, and how they are left for a run.
/// </summary>
internal interface ICampaignMap
{
    /// <summary>Whether the paint shop's button or panel, or the stage's reward window, lies under the point.</summary>
    bool PaintShopBlocks(Vector2 point);

    void CloseLevelSelection();

    /// <summary>Starts a campaign stage, after the story scene that leads to it if one is due.</summary>
    void SelectLevel(LevelId level);

    void StartEndlessJourney();

    /// <summary>Starts the convoy's first stage.</summary>
    void StartPhase2Stage1();
}
