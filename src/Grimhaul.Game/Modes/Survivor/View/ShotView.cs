/*
 * Draws the weapons' output from the state that the run and session.Effects hold, without changing
 * it. Projectiles, effects and spore clouds are first tested against the run's sight, widened so
 * that those partly in view still appear. Effects are drawn in two passes, one for each layer, so
 * that other things can be painted in between. Projectiles, effects and flame jets share
 * DrawTurned, which rotates a sprite about its own centre.
 */
using Grimhaul.Modes.Survivor.Effects;
using Grimhaul.Modes.Survivor.Rules;
using static Grimhaul.Combat.Effects.WeaponColours;
using static Grimhaul.Modes.Survivor.View.SurvivorLook;

namespace Grimhaul.Modes.Survivor.View;

/// <summary>Everything the weapons put into the arena: projectiles, clouds, jets and the recorded effects.</summary>
internal sealed class ShotView(SurvivorSession session, SurvivorArt art)
{
    /// <summary>Effects of a lower sorting order lie under the zombies and the tank.</summary>
    private const int FirstHighOrder = 10;

    private readonly GrimhaulSurvivor run = session.Run;

    /// <summary>
    /// Call it once with true and once with false to draw all effects in sight. Order 9 belongs to
    /// the low pass and order 10 to the high one.
    /// </summary>
    public void DrawSurvivorFx(bool lowLayer)
    {
        Rect seen = run.Sight().Grown(40);
        foreach (ref readonly SvFxItem item in session.Effects.Layer.Items)
            if (
                (item.Order < FirstHighOrder) == lowLayer
                && seen.Grown(Max(item.Size.X, item.Size.Y)).Contains(item.Position)
            )
                DrawTurned(item.Position, item.SizeNow, item.Angle, item.Sprite, item.ColourNow);
    }

    public void DrawSurvivorProjectiles()
    {
        Rect seen = run.Sight().Grown(30);
        foreach (Projectile shot in run.Projectiles)
        {
            Vector2 place = WeaponEffects.SvProjectilePixels(shot);
            // The shapes are drawn upright, so 90 is added to the direction's angle: a shot flying
            // right, at angle 0, is turned a quarter.
            if (seen.Contains(place))
                DrawTurned(place, SizeOf(shot.Kind), shot.Direction.Angle() + 90, rounded, ColourOf(shot.Kind));
        }
    }

    public void DrawSurvivorSporeClouds()
    {
        // Opacity stays at 0.16 until Remaining drops below 1, then falls with it: 0.5 left gives
        // 0.08.
        foreach (SporeField spores in run.SporeFields)
            if (run.Sight().Grown(spores.Radius).Contains(spores.Position))
                DrawTinted(
                    Rect.Around(spores.Position, 2 * spores.Radius, 2 * spores.Radius),
                    disc,
                    new(0.56f, 0.74f, 0.33f, 0.16f * Clamp01(spores.Remaining))
                );
    }

    public void DrawSurvivorFlameJets()
    {
        foreach (Module module in run.Modules)
        {
            TurretEffects jet = session.Effects.Of(module);
            // The jet fades over the last 0.1 of JetHold: a hold of 0.05 at strength 0.8 gives
            // 0.4. At zero there is nothing to draw.
            float intensity = Clamp01(jet.JetHold / 0.1f) * jet.JetStrength;
            if (intensity <= 0)
                continue;
            Vector2 mount = run.ModuleWorldPosition(module);
            Vector2 aim = Arena.Towards(mount, module.Aim);
            float range = run.ModuleRange(module);
            // Range 232 at full strength and intensity gives 200 units. The picture is centred 22
            // + length / 2 from the mount, so its near end stays 22 units out and its far end
            // reaches 222.
            float length = (range - 32) * Lerp(0.9f, 1, intensity) * Lerp(0.65f, 1, jet.JetStrength);
            // Advances 30 frames per unit of JetAge and wraps round, so the animation loops for as
            // long as the jet lasts.
            Sprite frame = art.FlameJet[(int)(30 * jet.JetAge) % art.FlameJet.Length];
            DrawTurned(
                mount + (22 + length / 2) * aim,
                new(0.95f * range, length),
                aim.Angle() + 90,
                frame,
                Colour.White.WithAlpha(intensity)
            );
        }
    }

    /// <summary>
    /// X is the width and Y the length along the flight. Kinds not listed share the last size.
    /// </summary>
    private static Vector2 SizeOf(WeaponKind kind) =>
        kind switch
        {
            WeaponKind.MachineGun or WeaponKind.Shotgun => new(4, 13.6f),
            WeaponKind.TripleGun or WeaponKind.RicochetShotgun => new(5.2f, 16),
            WeaponKind.Acid => new(9.6f, 19.2f),
            WeaponKind.HomingMissile => new(11.2f, 20),
            _ => new(12, 19.2f),
        };

    /// <summary>
    /// Only these two kinds have a colour of their own here; the others take the tint of their
    /// train counterpart.
    /// </summary>
    private static Colour ColourOf(WeaponKind kind) =>
        kind switch
        {
            WeaponKind.MachineGun => amber,
            WeaponKind.Shotgun => mint,
            _ => WeaponTint(WeaponStats.Of(kind).TrainType),
        };

    private static void DrawTurned(Vector2 centre, Vector2 size, float angle, Sprite sprite, Colour tint)
    {
        using (Gui.RotateAround(centre, angle))
            DrawTinted(Rect.Around(centre, size.X, size.Y), sprite, tint);
    }
}
