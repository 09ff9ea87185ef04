using Grimhaul.Audio;
using Grimhaul.Combat;
using Grimhaul.Progression.Research;

namespace Grimhaul;

// Losing the locomotive blows the train up from front to back before the settlement opens.
internal sealed partial class GrimhaulPrototype
{
    private const int BlastSmokeOrder = 23;
    private const int BlastFireOrder = 24;
    private const int BlastChipOrder = 25;
    private const int BlastFlashOrder = 26;

    internal bool TrainDefeated => GetCarState(carriages.Locomotive) is { wrecked: true } or { health: <= 0 };

    /// <summary>Starts the defeat, unless the revive prompt holds it; declining the prompt calls this again.</summary>
    internal void FinishDefeat()
    {
        if (run.defeat.Active || run.ended || TryOfferAdRevive())
            return;
        ResetMidBossPresentation();
        run.defeat.Begin();
        run.moving = false;
        run.currentSpeed = 0;
        run.frameTravel = Vector2.Zero;
        foreach (CarState state in carriages.States)
        {
            state.revivalRemaining = 0;
            state.healthBar?.Active = false;
            state.wreckMarker?.Active = false;
        }
        foreach (var worker in gatherers)
            worker.root.Active = false;
        foreach (var drone in drones.harvestDrones)
            drone.root.Active = false;
        foreach (Bullet bullet in bullets)
            bullet.body?.Active = false;
    }

    private void UpdateDefeatSequence()
    {
        if (musicSuspended || ScreenTransitionBusy)
            return;
        float dt = UnscaledStep;
        DefeatState defeat = run.defeat;
        defeat.Advance(dt);
        run.frameTravel = Vector2.Zero;
        UpdateFeedback(dt);
        defeat.wreckage.UpdateDefeatDebris(dt, cam.Up);
        if (defeat.NextBlastDue(carriages.Order.Count))
            BlowUpNextCar();
        if (defeat.Blown < carriages.Order.Count)
        {
            if (carriages.Order[defeat.Blown] is { Exists: true } next)
                cam.Position = Lerp(cam.Position, next.Position, 3 * dt);
        }
        else if (defeat.Over(carriages.Order.Count))
            CompleteDefeat();
    }

    private void BlowUpNextCar()
    {
        SceneObject car = carriages.Order[run.defeat.BlowUpNext()];
        if (!car.Exists)
            return;
        PlaySfxVoice(Sfx.Explosion, car.Position, 1);
        DrawDefeatExplosion(car.Position, run.defeat.Blown);
        run.defeat.wreckage.CreateDefeatWreck(car, run.defeat.Blown);
        car.Active = false;
    }

    private void CompleteDefeat()
    {
        if (QueueScreenTransition(CompleteDefeat))
            return;
        run.defeat.End();
        run.victory = false;
        run.ended = true;
        BeginSettlement();
    }

    private void DrawDefeatExplosion(Vector2 centre, int serial)
    {
        TriggerCameraShake(0.42f, 0.5f);
        if (!PlayExplosion(centre, 2.4f, shake: 0, heavy: true))
        {
            DrawPixelBlast(centre, serial);
            return;
        }
        PlayExplosion(centre + 1.1f * Vector2.UnitY.Rotated(serial * 73), 1.4f, shake: 0, heavy: false);
        for (int chip = 0; chip < 12; chip++)
            ThrowBlastChip(centre, Direction(serial * 19 + 30 * chip), chip);
    }

    /// <summary>The blast made of flat pixels alone, for when the baked explosion cannot play.</summary>
    private void DrawPixelBlast(Vector2 centre, int serial)
    {
        EnergyPixel(centre, new(3.4f), new(1, 0.91f, 0.65f), 0.24f, 45, Vector2.Zero, false, BlastFlashOrder);
        EnergyRing(centre, 1.1f, new(1, 0.56f, 0.17f, 0.9f), 0.6f);
        EnergyRing(centre, 1.8f, new(1, 0.76f, 0.38f, 0.6f), 0.75f);
        for (int ray = 0; ray < 20; ray++)
        {
            Vector2 outward = Direction(serial * 19 + 18 * ray);
            bool even = ray % 2 == 0;
            int bulk = ray % 3;
            Colour fire = even ? new(1, 0.38f, 0.06f) : new(1, 0.68f, 0.13f);
            EnergyPixel(
                centre + 0.25f * outward,
                new(0.85f + 0.22f * bulk),
                fire,
                0.55f + 0.13f * bulk,
                31 * ray,
                2.8f * outward,
                false,
                BlastFireOrder
            );
            ThrowBlastChip(centre, outward, ray);
            if (even)
                EnergyPixel(
                    centre + 0.45f * outward,
                    new(1.35f),
                    new(0.2f, 0.18f, 0.16f, 0.8f),
                    1.6f,
                    23 * ray,
                    0.8f * outward + 0.7f * cam.Up,
                    false,
                    BlastSmokeOrder
                );
        }
    }

    private void ThrowBlastChip(Vector2 centre, Vector2 outward, int index) =>
        EnergyPixel(
            centre + 0.4f * outward,
            new(0.13f, 0.28f),
            new(0.3f, 0.29f, 0.27f),
            0.8f,
            47 * index,
            3.8f * outward,
            false,
            BlastChipOrder
        );

    /// <summary>The researched blast of a carriage that is wrecked in battle. Its kills are that carriage's.</summary>
    internal void ExplodeWreckedCar(CarState section)
    {
        using var credit = new DamageScope(this, section);
        Vector2 centre = section.car.Position;
        float radius = research.WreckExplosionRadius;
        float amount = research.WreckExplosionDamage;
        TriggerCameraShake(0.38f, 0.48f);
        PlaySfxVoice(Sfx.Explosion, centre, 0.8f);
        if (!PlayExplosion(centre, radius, shake: 0, heavy: true))
        {
            Burst(centre, radius, new Colour(1, 0.5f, 0.12f, 0.8f));
            EnergyRing(centre, radius, new Colour(1, 0.73f, 0.25f, 0.8f), 0.45f);
        }
        HitSparks(centre, Vector2.UnitY, amber, 18);
        for (int i = 0; i < enemies.Count; i++)
        {
            Enemy enemy = enemies[i];
            Vector2 away = enemy.pos - centre;
            if (!enemy.dead && away.LengthSquared() <= radius * radius)
                DamageFromSource(enemy, amount, away.Normalized(), playerOwned: true);
        }
    }
}
