using Grimhaul.Audio;

namespace Grimhaul.Modes.TowerDefence.Effects;

/// <summary>The board's battle sounds, heard at the middle of the view, since the board has no place in the world.</summary>
internal sealed class BoardSound(IBattleFeedback feedback, IBattlefield battle)
{
    public void TdSfx(Sfx cue, float gain = 1) => feedback.PlaySfxVoice(cue, battle.cam.Position, gain);
}
