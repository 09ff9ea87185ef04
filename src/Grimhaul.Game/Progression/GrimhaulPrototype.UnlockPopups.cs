using Grimhaul.Progression;

namespace Grimhaul;

// The cards that follow a settlement which opened a stage: the stage's, then a minigame's or a skill's.
internal sealed partial class GrimhaulPrototype
{
    internal readonly UnlockPopups unlockPopups = new();

    /// <inheritdoc cref="UnlockPopups.Stage"/>
    internal int levelUnlockPopup => unlockPopups.Stage;

    /// <inheritdoc cref="UnlockPopups.MiniGame"/>
    internal int miniGameUnlockPopup => unlockPopups.MiniGame;

    /// <inheritdoc cref="UnlockPopups.Skill"/>
    internal int skillUnlockPopup => unlockPopups.Skill;

    internal void DrawLevelUnlockPopup()
    {
        if (unlockPopups.ShowsSkill)
            revealPages.DrawSkillUnlockReveal(skillUnlockPopup);
        else if (unlockPopups.ShowsMiniGame)
            revealPages.DrawMiniGameUnlockReveal(miniGameUnlockPopup);
        else
            revealPages.DrawLevelUnlockReveal();
    }

    /// <inheritdoc cref="UnlockPopups.Dismiss"/>
    internal void DismissLevelUnlockPopup() => unlockPopups.Dismiss();
}
