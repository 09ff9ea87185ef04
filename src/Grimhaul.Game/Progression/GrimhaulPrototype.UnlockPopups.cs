namespace Grimhaul;

// The cards that follow a settlement which opened a stage: the stage's, then a minigame's or a skill's.
internal sealed partial class GrimhaulPrototype
{
    private const int StagePopupPhase = 0,
        MiniGamePopupPhase = 1,
        SkillPopupPhase = 2;

    internal void DrawLevelUnlockPopup()
    {
        if (levelPopupPhase == SkillPopupPhase && skillUnlockPopup >= 0)
            revealPages.DrawSkillUnlockReveal(skillUnlockPopup);
        else if (levelPopupPhase == MiniGamePopupPhase && miniGameUnlockPopup >= 0)
            revealPages.DrawMiniGameUnlockReveal(miniGameUnlockPopup);
        else
            revealPages.DrawLevelUnlockReveal();
    }

    /// <summary>Moves on to the next card, skipping those not earned.</summary>
    internal void DismissLevelUnlockPopup()
    {
        if (levelPopupPhase == StagePopupPhase && miniGameUnlockPopup >= 0)
            levelPopupPhase = MiniGamePopupPhase;
        else if (levelPopupPhase < SkillPopupPhase && skillUnlockPopup >= 0)
            levelPopupPhase = SkillPopupPhase;
        else
        {
            levelUnlockPopup = miniGameUnlockPopup = skillUnlockPopup = -1;
            levelPopupPhase = StagePopupPhase;
        }
    }
}
