using Grimhaul.Audio;
using Grimhaul.Modes.TowerDefence;
using Grimhaul.Relics.Choices;

namespace Grimhaul;

// The central object only opens, steps, draws and closes tower defence.
internal sealed partial class GrimhaulPrototype
{
    internal TowerDefenceHost towerDefense => field ??= new(this, this, this, choiceCards, this, miniGameHub);

    /// <summary>A battle sound heard at the middle of the view, since the board has no place in the world.</summary>
    public void TdSfx(Sfx cue, float gain = 1) => PlaySfxVoice(cue, cam.Position, gain);
}
