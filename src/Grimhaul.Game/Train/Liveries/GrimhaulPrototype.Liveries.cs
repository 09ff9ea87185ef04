using Grimhaul.Train;
using Grimhaul.Train.Damage;
using Grimhaul.Train.Liveries;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Train.Liveries.SkinThemes;

namespace Grimhaul;

// Liveries on the train, and their screens on the stage map.
internal sealed partial class GrimhaulPrototype : ILiveriedCars
{
    internal LiveryWardrobe liveries =>
        field ??= new(this, campaign.Stars, theme => ApplyLocomotiveSkin(carriages.Locomotive, theme));
    internal SkinPreviews skinPreviews => field ??= new(this);
    internal PaintShop paintShop => field ??= new(liveries, skinPreviews, skillPanel);
    internal RewardWindow rewardWindow => field ??= new(liveries, skinPreviews, missionCards);
    internal ClaimReveal claimReveal => field ??= new(liveries, skinPreviews);

    SceneObject ILiveriedCars.BuildCar(SceneObject parent, float y, CarriageType type) => BuildCar(parent, y, type);

    void ILiveriedCars.WearLocomotiveLivery(SceneObject body) => ApplyLocomotiveSkin(body, liveries.loco.Selected);

    void ILiveriedCars.WearCarriageLivery(SceneObject body, CarriageType type) =>
        ApplyCarriageSkin(body, type, liveries.cars.Selected);

    private bool LevelRewardWindowVisible =>
        levelSelection.levelDetailsOpen
        && !levelSelection.levelMapPhase2Tab
        && levelSelection.miniGamePreview < 0
        && !levelSelection.endlessPreview;

    internal bool PaintShopBlocks(Vector2 point) =>
        paintShop.paintShopOpen
        || PaintShop.PaintMapButtonRect.Contains(point)
        || LevelRewardWindowVisible && RewardWindow.LevelRewardWindowRect(stageMap.LevelDetailsRect).Contains(point);

    internal void ApplyLocomotiveSkin(SceneObject? body, int skin)
    {
        if (body is not { Exists: true })
            return;
        LocomotiveSkin theme = locomotiveSkins[Clamp(skin, 0, SkinThemeCount - 1)];
        // After a defeat the locomotive is a wreck that remembers its old colours: paint under the grey.
        CarState? wreck = GetCarState(body) is { wrecked: true } state ? state : null;
        if (wreck != null)
            LiftWreckTint(wreck);
        LiveryPainter.PaintLocomotive(body, theme);
        SyncSkinnedCarState(body, theme.shell);
        if (wreck != null)
            HullMarks.ApplyWreckTint(wreck);
    }

    /// <summary>For a newly built carriage: the livery blends with the colour that its armour has now.</summary>
    internal void ApplyCarriageSkin(SceneObject body, CarriageType type, int skin)
    {
        if (
            skin > FactoryTheme
            && skin < SkinThemeCount
            && LiveryPainter.PaintCarriage(body, IsWeaponCar(type), locomotiveSkins[skin]) is { } shell
        )
            SyncSkinnedCarState(body, shell);
    }

    /// <summary>Damage and repair restore a body's colour from its state.</summary>
    private void SyncSkinnedCarState(SceneObject body, Colour shell)
    {
        if (GetCarState(body) is { } state)
            state.color = shell;
    }
}
