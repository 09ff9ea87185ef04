using Grimhaul.Audio;
using Grimhaul.Route;
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul;

// Tells the music what is going on.
internal sealed partial class GrimhaulPrototype
{
    private StageMusic CurrentStageMusic =>
        towerDefense.Open ? StageMusic.TowerDefense
        : survivor.Open ? StageMusic.Swamp
        : lanePush.Open ? StageMusic.Battle
        : phase2Mode ? StageMusic.Phase2Wasteland
        : BackgroundMusic.OfLevel(selectedLevel);

    private bool MusicUsesBattle
    {
        get
        {
            if (towerDefense.Open || survivor.Open || lanePush.Open)
                return true;
            if (!started || run.ended || researchScreen.Open || levelSelection.Open || releaseNotes.Open)
                return false;
            // The last stage gives no rest, even at a station.
            return selectedLevel == LevelId.FinalFurnace || !AtStation;
        }
    }

    private bool BattleHeld =>
        pauseMenu.paused || cardChoice.Open || towerDefense.Paused || survivor.Paused || lanePush.Paused;

    private void UpdateBackgroundMusic(float dt) =>
        sound.Music?.Update(
            new(
                CurrentStageMusic,
                Combat: MusicUsesBattle,
                Story: opening.openingStoryActive || interlude.sunsetInterludeActive,
                Ducked: BattleHeld,
                Turbo: turbo.Active,
                Volume: musicSuspended ? 0 : musicVolume
            ),
            dt
        );
}
