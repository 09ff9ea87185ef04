/*
 * Creates the skill objects on first use, all around one shared loadout, and answers as
 * ISkillStage whether the run allows a cast and how the carriages are mended.
 */
using Grimhaul.Audio;
using Grimhaul.Relics.Skills;

namespace Grimhaul;

// The skills' loadout, their casting in a run, and their buttons and panel.
internal sealed partial class GrimhaulPrototype : ISkillStage
{
    /// <summary>
    /// Progress is handed over as a function, so the loadout can read it anew after an unlock.
    /// </summary>
    internal SkillLoadout skillLoadout => field ??= new(() => (int)campaign.HighestUnlocked);
    internal SkillCaster skills => field ??= new(this, this, this, this, this, skillLoadout);
    internal SkillButtons skillButtons => field ??= new(skillLoadout, skills);
    internal SkillLoadoutPanel skillPanel => field ??= new(skillLoadout, () => PlaySfx(Sfx.Select));

    bool ISkillStage.SkillsCastable =>
        this is { started: true, run.ended: false, pauseMenu.paused: false, cardChoice.Open: false };

    void ISkillStage.RepairCars(float amount) => RestoreCarHealth(amount, playSound: true);
}
