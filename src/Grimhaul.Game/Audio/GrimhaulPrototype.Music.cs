/*
 * Gathers the game's present state into one snapshot and feeds the music from it. The train's
 * sound reads the same kind of snapshot, so both judge stations, pauses and covering screens
 * alike.
 */
using Grimhaul.Audio;
using static Grimhaul.Frontend.Settings.PlayerSettings;

namespace Grimhaul;

// Tells the music and the running train what is going on.
internal sealed partial class GrimhaulPrototype
{
    private SoundScene SoundSceneNow =>
        new(
            MiniGame: MiniGameHosts.Music,
            MiniGamePaused: MiniGameHosts.Paused,
            Convoy: phase2Mode,
            selectedLevel,
            RunUnderWay,
            MenuOver: researchScreen.Open || levelSelection.Open || releaseNotes.Open,
            AtStation,
            pauseMenu.paused,
            ChoiceOpen: cardChoice.Open
        );

    private void UpdateBackgroundMusic(float dt)
    {
        SoundScene scene = SoundSceneNow;
        // Nothing happens here until the sound has been started. While suspended, the music is
        // still updated and given dt, only at volume 0.
        sound.Music?.Update(
            new(
                scene.Music,
                Combat: scene.Battle,
                Story: opening.openingStoryActive || interlude.sunsetInterludeActive,
                Ducked: scene.BattleHeld,
                Turbo: Convoy.turbo.Active,
                Volume: musicSuspended ? 0 : musicVolume
            ),
            dt
        );
    }
}
