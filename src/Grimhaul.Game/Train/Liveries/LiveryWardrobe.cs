/*
 * Keeps one rack of stored liveries for the locomotive and one for the carriages, and uses
 * SkinThemes to turn a stage into a theme and the forms it grants. Claiming fills the racks and
 * starts the reveal, which lasts until it is dismissed. Wearing goes through the racks, which
 * refuse a theme that is not owned. Claims in the older format are moved into the racks when the
 * wardrobe is built.
 */
using Grimhaul.Audio;
using Grimhaul.Progression.Missions;
using Grimhaul.Route;
using static Grimhaul.Train.Liveries.SkinThemes;

namespace Grimhaul.Train.Liveries;

/// <summary>The liveries that the player has won and wears. Three stars on a stage make its livery claimable.</summary>
internal sealed class LiveryWardrobe
{
    public const string SkinLocoOwnedKey = "Grimhaul.Liveries.Loco.v2";
    public const string SkinCarOwnedKey = "Grimhaul.Liveries.Car.v2";
    public const string PendingLocoKey = "Grimhaul.Liveries.PendingLoco.v1";
    public const string PendingCarKey = "Grimhaul.Liveries.PendingCar.v1";
    public const string SkinLocoSelectedKey = "Grimhaul.Liveries.LocoSelected.v2";
    public const string SkinCarSelectedKey = "Grimhaul.Liveries.CarSelected.v2";

    // From the time when liveries had one form: bit n + 1 says that stage n was claimed.
    public const string SkinClaimedKey = "Grimhaul.LocomotiveSkins.Claimed.v1";
    public const string SkinSelectedKey = "Grimhaul.LocomotiveSkins.Selected.v1";

    public readonly LiveryRack loco = new(SkinLocoOwnedKey, PendingLocoKey, SkinLocoSelectedKey);
    public readonly LiveryRack cars = new(SkinCarOwnedKey, PendingCarKey, SkinCarSelectedKey);
    private readonly IScreenFlow flow;
    private readonly MissionStars missionStars;
    private readonly Action<int> wearOnLocomotive;

    /// <param name="wearOnLocomotive">Paints the train's locomotive in a livery.</param>
    public LiveryWardrobe(IScreenFlow flow, MissionStars missionStars, Action<int> wearOnLocomotive)
    {
        (this.flow, this.missionStars, this.wearOnLocomotive) = (flow, missionStars, wearOnLocomotive);
        // The racks are field initialisers and so are already loaded here; the migration adds to
        // what they hold.
        MigrateOldClaims();
    }

    /// <summary>The stage whose livery has just been claimed and is being shown, or -1.</summary>
    public int skinClaimFlashLevel { get; private set; } = -1;
    /// <summary>
    /// Unscaled time, to match the clock that the reveal reads for its age.
    /// </summary>
    public float skinClaimFlashAt { get; private set; }
    public bool Revealing => skinClaimFlashLevel >= 0;
    public int OwnedSkinCount => loco.OwnedCount + cars.OwnedCount;

    public bool AnySkinClaimable
    {
        get
        {
            for (int level = 0; level < LevelIds.Count; level++)
                if (LevelRewardClaimable(level))
                    return true;
            return false;
        }
    }

    /// <summary>
    /// A form that the stage does not grant counts as satisfied, so a stage that grants only a
    /// locomotive livery depends on the locomotive rack alone.
    /// </summary>
    public bool LevelRewardOwned(int level) =>
        (!RewardIsLoco(level) || loco.Owns(RewardTheme(level)))
        && (!RewardIsCar(level) || cars.Owns(RewardTheme(level)));

    public bool LevelRewardWorn(int level) =>
        (!RewardIsLoco(level) || loco.Selected == RewardTheme(level))
        && (!RewardIsCar(level) || cars.Selected == RewardTheme(level));

    /// <summary>
    /// The range test comes first, so a level outside the stages gives false before it reaches the
    /// star lookup. A reward of two forms stays claimable until both are owned.
    /// </summary>
    public bool LevelRewardClaimable(int level) =>
        level is >= 0 and < LevelIds.Count
        && missionStars[(LevelId)level] == MissionStars.AllStars
        && !LevelRewardOwned(level);

    public void ClaimLevelReward(int level)
    {
        if (!LevelRewardClaimable(level))
            return;
        // Grant only writes the values, so one save afterwards covers both forms.
        GrantLevelReward(level, markNew: true);
        StoredSettings.Save();
        (skinClaimFlashLevel, skinClaimFlashAt) = (level, Clock.UnscaledTime);
        flow.PlaySfx(Sfx.RelicGet);
    }

    public void DismissReveal() => skinClaimFlashLevel = -1;

    public void SelectLocoSkin(int theme, bool sound)
    {
        // A refused theme must not reach the locomotive, or the train would show a livery that the
        // rack does not record as worn.
        if (!loco.TrySelect(theme))
            return;
        wearOnLocomotive(theme);
        if (sound)
            flow.PlaySfx(Sfx.Select);
    }

    /// <summary>Carriages take it when they are next built.</summary>
    public void SelectCarSkin(int theme, bool sound)
    {
        if (cars.TrySelect(theme) && sound)
            flow.PlaySfx(Sfx.Select);
    }

    public void EquipLevelReward(int level)
    {
        // Both selections are silent so that a reward with two forms plays one sound, not two.
        if (RewardIsLoco(level))
            SelectLocoSkin(RewardTheme(level), sound: false);
        if (RewardIsCar(level))
            SelectCarSkin(RewardTheme(level), sound: false);
        flow.PlaySfx(Sfx.Select);
    }

    private void GrantLevelReward(int level, bool markNew)
    {
        if (RewardIsLoco(level))
            loco.Grant(RewardTheme(level), markNew);
        if (RewardIsCar(level))
            cars.Grant(RewardTheme(level), markNew);
    }

    private void MigrateOldClaims()
    {
        int claimed = StoredSettings.GetInt(SkinClaimedKey);
        if (claimed == 0)
            return;
        // 2 << level is bit level + 1: level 0 tests the value 2 and level 3 tests 16. These
        // liveries are granted without the new mark, so they raise no notice.
        for (int level = 0; level < LevelIds.Count; level++)
            if ((claimed & 2 << level) != 0)
                GrantLevelReward(level, markNew: false);
        // With the old claims gone, later starts leave early at the zero test. The old selection
        // is dropped, not carried over.
        StoredSettings.Delete(SkinClaimedKey);
        StoredSettings.Delete(SkinSelectedKey);
        StoredSettings.Save();
    }
}
