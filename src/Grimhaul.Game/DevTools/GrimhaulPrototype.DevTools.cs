using Grimhaul.DevTools;
using Grimhaul.Frontend;
using Grimhaul.Progression;

namespace Grimhaul;

// Where the developer tools join the frame. None of them does anything unless the build's switch is on.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>The weapon range or the carriage preview is using the battle code, so nothing counts as play.</summary>
    internal bool rangeActive;

    internal TestActions testActions => field ??= new(this);
    internal TestPanel testPanel => field ??= new(this);
    internal BossJump bossJump => field ??= new(this);
    internal WeaponTestRange weaponRange => field ??= new(this);
    internal PromoSiege promo => field ??= new(this);
    private RangeScreen rangeScreen => field ??= new(this, this, noticeLine, weaponRange);
    internal bool TestRunGoing => GrimhaulRelease.TestFeaturesEnabled && started && !run.ended && !rangeActive;

    /// <summary>A carriage is flying in, being fused or being refitted.</summary>
    internal bool TrainBeingRebuilt =>
        carriages.Flight != null || fusion.Running || fusion.InPrelude || retrofitMotion.Running;

    /// <summary>A sequence or a menu stands between the developer and the run. The pause menu does not count.</summary>
    internal bool RunOutOfReach =>
        opening.openingStoryActive
        || interlude.sunsetInterludeActive
        || ScreenTransitionBusy
        || arrival.Running
        || run.defeat.Active
        || TrainBeingRebuilt
        || researchScreen.Open
        || levelSelection.Open
        || releaseNotes.Open
        || encyclopedia.Open
        || SaveConfirmation.Open;

    internal void CloseConversationsAndGuides()
    {
        ResetConversations();
        harvestGuide.ResetHarvestGuide();
    }

    /// <summary>Clears the way for a run that a tool starts from whatever menu the panel was opened over.</summary>
    internal void LeaveMenusForTest()
    {
        // The preview must give the run's lists back before a reset empties them.
        carPreview.StopCarPreview();
        researchScreen.ForgetResult();
        gallery.storyGalleryOpen = encyclopedia.Open = releaseNotes.Open = levelSelection.Open = false;
        researchScreen.Hide();
        SaveConfirmation.Close();
        SaveEndlessRecord();
        endlessMode = phase2Mode = false;
    }

    private void ResetTestRun()
    {
        testActions.testInvincible = false;
    }

    /// <summary>The keys that also work during a conversation or a guide. True when one took the frame.</summary>
    private bool StepTestShortcuts()
    {
        if (!GrimhaulRelease.TestFeaturesEnabled)
        {
            testPanel.Close();
            testActions.testInvincible = false;
            return false;
        }
        if (GrimhaulGamepad.KeyDown(Key.Y) && testActions.TryQuickStageVictory())
            return true;
        if (!GrimhaulGamepad.KeyDown(Key.B) || !bossJump.CanJumpToMidBoss)
            return false;
        bossJump.JumpToMidBoss();
        return true;
    }
}
