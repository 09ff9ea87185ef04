using Grimhaul.Route;

namespace Grimhaul.Frontend.Story;

/// <summary>
/// What the story's screens ask of the game around them: the stage just played, where a story leads when it ends, and
/// the title's rails behind the gallery.
/// </summary>
internal interface IStoryHost
{
    LevelId selectedLevel { get; }

    /// <summary>The run has ended in a victory on a stage of the campaign, not on the weapon range.</summary>
    bool StageWon { get; }

    void SelectLevel(LevelId level);

    void SilenceTrainAudio();

    void ReturnFromEndingToMainMenu();

    void DrawMenuRailScene();
}
