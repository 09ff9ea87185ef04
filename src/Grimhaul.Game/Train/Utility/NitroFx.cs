/*
 * Shows the state of a nitro carriage without touching its charge or boost: a burst as it ignites,
 * lights that fill with the charge, and jets during the boost. SupportSteps.StepNitro calls Ignite
 * first, then ShowCharge, then Exhaust whenever the nitroFx countdown has run out, which it resets
 * to 0.06 seconds. Colour and flame size come from one table by mark.
 */
using Grimhaul.Audio;
using Grimhaul.Train.Driving;

namespace Grimhaul.Train.Utility;

/// <summary>The nitro carriage's charge lights and exhaust: blue, violet or orange by mark.</summary>
internal static class NitroFx
{
    /// <summary>
    /// Indexed by MarkLevel - 1, so a mark must lie from 1 to 3.
    /// </summary>
    private static readonly (Colour Colour, float Flame)[] ByMark =
    [
        (new(0.2f, 0.75f, 1), 1),
        (new(0.72f, 0.32f, 1), 1.25f),
        (new(1, 0.58f, 0.13f), 1.55f),
    ];

    public static void Ignite(IBattleFeedback feedback, WeaponCar car)
    {
        Colour colour = ByMark[car.MarkLevel - 1].Colour;
        feedback.Burst(car.body.Position, 1.8f, colour.WithAlpha(0.75f));
        feedback.EnergyRing(car.body.Position, 1.6f, Lighter(colour), 0.35f);
        feedback.PlaySfxVoice(Sfx.Pulse, car.body.Position, 0.6f);
        // With the countdown at zero, StepNitro can draw the first jets in the very step that
        // ignites.
        car.nitroFx = 0;
    }

    public static void ShowCharge(WeaponCar car, bool live)
    {
        // A carriage that is not live counts as empty and a boosting one as full, whatever its
        // charge.
        float share =
            !live ? 0
            : car.nitroBoost > 0 ? 1
            : car.nitroCharge / SpeedModel.NitroChargeTime;
        // Each light needs another quarter: a share of 0.6 passes 0.25 and 0.5, so the first two
        // light up.
        for (int i = 0; i < UtilityArt.NitroLights.Length; i++)
            car.body.Find(UtilityArt.NitroLights[i])?.SpriteRenderer!.Colour =
                share >= (i + 1) * 0.25f ? ByMark[car.MarkLevel - 1].Colour : UtilityArt.NitroLightOff;
    }

    public static void Exhaust(IBattleFeedback feedback, WeaponCar car)
    {
        var (colour, size) = ByMark[car.MarkLevel - 1];
        var (body, light) = (car.body, Lighter(colour));
        // The sine makes the flame flicker between 0.88 and 1.12 of its size, at the third mark
        // about 1.36 to 1.74.
        float flame = size * (1 + 0.12f * Sin(34 * car.nitroBoost));
        // Goes from -1 straight to 1, which mirrors the sideways offsets for the left and right
        // nozzles.
        for (int side = -1; side <= 1; side += 2)
        {
            Vector2 nozzle = body.LocalToWorld(new(0.43f * side, -0.85f));
            Jet(
                nozzle - 0.45f * body.Up,
                flame * new Vector2(0.5f, 1.7f),
                colour.WithAlpha(0.48f),
                life: 0.35f,
                speed: 4.5f,
                order: 12
            );
            Jet(
                nozzle - 0.3f * body.Up,
                flame * new Vector2(0.31f, 1.25f),
                colour,
                life: 0.25f,
                speed: 5.5f,
                order: 13
            );
            Jet(nozzle - 0.15f * body.Up, new(0.14f, 0.75f), light, life: 0.18f, speed: 6, order: 14);
            Jet(
                nozzle - 0.8f * body.Up + 0.17f * side * body.Right,
                new(0.07f, 0.48f),
                colour,
                life: 0.38f,
                speed: 7,
                order: 13
            );
            // One puff for each mark, each 0.4 further back and 1 faster than the one before,
            // weaving sideways as the boost changes.
            for (int i = 0; i < car.MarkLevel; i++)
            {
                float swirl = 2.1f * i + 19 * car.nitroBoost;
                Vector2 puff = nozzle - (0.7f + 0.4f * i) * body.Up + 0.25f * size * Sin(swirl) * body.Right;
                feedback.EnergyPixel(puff, new(0.09f * size), light, 0.45f, 30 * swirl, -(i + 8) * body.Up, false, 15);
            }
            Jet(
                body.LocalToWorld(new(1.25f * side, 0.35f)),
                new(0.055f, 1.3f),
                colour,
                life: 0.24f,
                speed: 8,
                order: 11
            );
        }

        // Direction and angle come from the body, so a jet trails straight behind a carriage that
        // is turned.
        void Jet(Vector2 point, Vector2 extent, Colour tint, float life, float speed, int order) =>
            feedback.EnergyPixel(point, extent, tint, life, body.Rotation, -speed * body.Up, false, order);
    }

    private static Colour Lighter(Colour colour) => Colour.Lerp(colour, Colour.White, 0.75f);
}
