using Grimhaul.Progression;

namespace Grimhaul;

// The cards that follow a settlement which opened a stage: the stage's, then a minigame's or a skill's.
internal sealed partial class GrimhaulPrototype
{
    internal readonly UnlockPopups unlockPopups = new();

    internal void DrawLevelUnlockPopup()
    {
        if (unlockPopups.ShowsSkill)
            revealPages.DrawSkillUnlockReveal(unlockPopups.Skill);
        else if (unlockPopups.ShowsMiniGame)
            revealPages.DrawMiniGameUnlockReveal(unlockPopups.MiniGame);
        else
            revealPages.DrawLevelUnlockReveal();
    }
}
