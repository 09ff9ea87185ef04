/*
 * Keeps up to two extra weapon cars in step with the train, one mounted on the locomotive and one
 * on the last weapon's carriage. UpdateRelicGuns compares the relics held and the first and last
 * weapons with the guns standing, and leaves a gun that still fits in place. A gun whose type,
 * carrier or mount no longer fits is destroyed first and then built anew, so the match methods
 * rely on the destroy methods setting their fields to null.
 */
using Grimhaul.Train;
using static Grimhaul.Train.Bodies.CarriageArt;

namespace Grimhaul.Relics.Mechanics;

/// <summary>The two guns that relics lend: the tail's weapon on the locomotive, and the head's weapon on the tail.</summary>
internal sealed class RelicGuns(IBattleFeedback feedback, IBattlefield battle, TrainCarriages train)
{
    private SceneObject? locomotiveGunBase;

    public WeaponCar? locomotiveGun { get; private set; }
    public WeaponCar? mirrorGun { get; private set; }

    /// <summary>Builds, swaps or removes the guns to match the train as it now is.</summary>
    public void UpdateRelicGuns()
    {
        MatchLocomotiveGun(battle.HasRelic(RelicId.EngineTurret) ? train.LastWeapon : null);
        // A train with one weapon has the same car first and last, so it gets no mirror gun.
        if (
            battle.HasRelic(RelicId.MirrorAxle)
            && train.FirstWeapon is { } first
            && train.LastWeapon is { } last
            && first != last
        )
            MatchMirrorGun(first, last.body);
        else
            DestroyMirrorGun();
    }

    public void Remove()
    {
        DestroyLocomotiveGun();
        DestroyMirrorGun();
    }

    private void MatchLocomotiveGun(WeaponCar? model)
    {
        // With no gun yet the type comparison is already unequal, so the mount is read only when a
        // gun exists.
        if (model == null || locomotiveGun?.type != model.type || !locomotiveGun.mount.Exists)
            DestroyLocomotiveGun();
        if (model == null || !battle.locomotive.Exists)
            return;
        // Building and its burst happen only for a new gun. The marks are copied after it on each
        // matching call, so a model that gains a mark needs no rebuild.
        if (locomotiveGun == null)
        {
            locomotiveGunBase = new SceneObject(
                "Locomotive relic turret",
                battle.locomotive,
                new(0, -0.18f),
                new(0.78f)
            );
            locomotiveGun = new WeaponCar
            {
                body = battle.locomotive,
                mount = BuildWeaponCarVisual(locomotiveGunBase, model.type),
                type = model.type,
            };
            feedback.Burst(battle.locomotive.Position, 1.4f, new(1, 0.78f, 0.32f, 0.6f));
        }
        (locomotiveGun.markII, locomotiveGun.markIII) = (model.markII, model.markIII);
    }

    private void MatchMirrorGun(WeaponCar model, SceneObject carrier)
    {
        // The type comes from the first weapon and the body from the last, so a change at either
        // end of the train can replace the gun.
        if (mirrorGun?.body != carrier || mirrorGun.type != model.type || !mirrorGun.mount.Exists)
            DestroyMirrorGun();
        mirrorGun ??= new WeaponCar
        {
            body = carrier,
            mount = new SceneObject("Mirror axle mount", carrier),
            type = model.type,
        };
        (mirrorGun.markII, mirrorGun.markIII) = (model.markII, model.markIII);
    }

    private void DestroyLocomotiveGun()
    {
        // The visual is built on this base, so the base is what gets destroyed. Clearing both
        // fields lets the next match build again.
        locomotiveGunBase?.Destroy();
        (locomotiveGunBase, locomotiveGun) = (null, null);
    }

    private void DestroyMirrorGun()
    {
        mirrorGun?.mount.Destroy();
        mirrorGun = null;
    }
}
