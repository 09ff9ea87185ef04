using Grimhaul.Train.Damage;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Train.Liveries.SkinThemes;

namespace Grimhaul.Train.Liveries;

/// <summary>
/// Paints a livery on a built body. A body of the run's train keeps its state's colour in step, so that damage and
/// repair restore the livery's, and a wreck stays grey over it.
/// </summary>
internal sealed class LiveryFitter(IBattlefield battle)
{
    public void ApplyLocomotiveSkin(SceneObject? body, int skin)
    {
        if (body is not { Exists: true })
            return;
        LocomotiveSkin theme = locomotiveSkins[Clamp(skin, 0, SkinThemeCount - 1)];
        // After a defeat the locomotive is a wreck that remembers its old colours: paint under the grey.
        CarState? wreck = battle.GetCarState(body) is { wrecked: true } state ? state : null;
        if (wreck != null)
            HullMarks.LiftWreckTint(wreck);
        LiveryPainter.PaintLocomotive(body, theme);
        SyncSkinnedCarState(body, theme.shell);
        if (wreck != null)
            HullMarks.ApplyWreckTint(wreck);
    }

    /// <summary>For a newly built carriage: the livery blends with the colour that its armour has now.</summary>
    public void ApplyCarriageSkin(SceneObject body, CarriageType type, int skin)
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
        if (battle.GetCarState(body) is { } state)
            state.color = shell;
    }
}
