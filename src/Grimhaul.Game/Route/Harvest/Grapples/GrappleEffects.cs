/*
 * Turns each moment of a hook's flight into particles, rings and camera shakes through the shared
 * battle feedback. The methods keep no state, so the caller decides when each moment happens and
 * passes its place and direction. Flying debris is built by GrappleChips, which limits itself by
 * the number of effects already alive. Chip colours come from GrappleChipColor, which the gain
 * cards use too, so a resource looks the same in both.
 */
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Route.Harvest.Grapples;

/// <summary>The sparks, rings, chips and shakes of each moment in a hook's flight.</summary>
internal sealed class GrappleEffects(IBattleFeedback feedback)
{
    private const int MaxEffects = 220;
    private const int ChipOrder = 21;
    private static readonly Colour Soil = new(0.55f, 0.45f, 0.32f);

    /// <summary>
    /// Wood and stone have their own chip colours here; other kinds fall back on their general
    /// resource tint.
    /// </summary>
    public static Colour GrappleChipColor(ResourceKind kind) =>
        kind switch
        {
            ResourceKind.Wood => new(0.66f, 0.45f, 0.26f),
            ResourceKind.Stone => new(0.62f, 0.68f, 0.72f),
            _ => ResourceTint(kind),
        };

    public void GrappleLaunchFx(Vector2 muzzle, Vector2 direction)
    {
        feedback.HitSparks(muzzle, direction, amber, 6);
        feedback.EnergyRing(muzzle, 0.45f, new(1, 0.82f, 0.4f, 0.8f), 0.18f);
        feedback.Burst(muzzle - 0.15f * direction, 0.7f, new(0.55f, 0.52f, 0.48f, 0.45f));
    }

    /// <summary>Shows how far the hooks would have reached.</summary>
    public void GrappleMissFx(Vector2 muzzle) =>
        feedback.EnergyRing(muzzle, GrappleHooks.GrappleRange, new(1, 0.35f, 0.28f, 0.55f), 0.35f);

    /// <summary>
    /// The puff is placed 0.2 behind the head and drifts backwards, so it trails the hook instead
    /// of covering it.
    /// </summary>
    public void GrappleTrailFx(Vector2 head, Vector2 direction) =>
        feedback.EnergyPixel(
            head - 0.2f * direction,
            new(0.11f),
            new(1, 0.84f, 0.45f, 0.85f),
            0.18f,
            45,
            -0.6f * direction,
            false,
            SortingOrder.Energy
        );

    /// <summary>
    /// The direction runs from muzzle to node. Sparks and chips use its opposite, so they spray
    /// back towards the engine.
    /// </summary>
    public void GrappleLatchFx(Vector2 point, Vector2 direction, ResourceKind kind)
    {
        feedback.EnergyRing(point, 0.9f, new(1, 0.95f, 0.8f, 0.9f), 0.24f);
        feedback.EnergyRing(point, 0.5f, new(1, 0.75f, 0.3f, 0.9f), 0.18f);
        feedback.Burst(point, 1.3f, new(1, 0.78f, 0.35f, 0.6f));
        feedback.HitSparks(point, -direction, amber, 8);
        GrappleChips(point, -direction, GrappleChipColor(kind), count: 10, speed: 4.5f, size: 0.14f);
        feedback.TriggerCameraShake(0.12f, 0.16f);
    }

    public void GrappleYankFx(Vector2 point, Vector2 towardTrain, ResourceKind kind)
    {
        feedback.Burst(point, 1.6f, Soil.WithAlpha(0.55f));
        // Eight soil-brown chips mixed with four in the resource's colour make the node look torn
        // from the ground.
        GrappleChips(point, towardTrain, new(0.45f, 0.36f, 0.25f), count: 8, speed: 3.2f, size: 0.16f);
        GrappleChips(point, towardTrain, GrappleChipColor(kind), count: 4, speed: 2.6f, size: 0.12f);
        feedback.TriggerCameraShake(0.1f, 0.22f);
    }

    public void DragDust(Vector2 point) => feedback.Burst(point, 0.45f, Soil.WithAlpha(0.35f));

    public void TensionSparks(Vector2 muzzle, Vector2 direction) => feedback.HitSparks(muzzle, direction, amber, 2);

    public void GrappleStowFx(Vector2 muzzle, Vector2 fromDirection, ResourceKind kind, int amount)
    {
        feedback.EnergyRing(muzzle, 1.25f, new(1, 0.84f, 0.4f, 0.9f), 0.3f);
        feedback.EnergyRing(muzzle, 0.7f, new(1, 1, 0.9f, 0.9f), 0.2f);
        feedback.HitSparks(muzzle, Vector2.UnitY, amber, 10);
        // fromDirection points from the muzzle to the node, so its opposite lets the chips carry
        // on the way the load was travelling.
        GrappleChips(muzzle, -fromDirection, GrappleChipColor(kind), count: 8, speed: 2.2f, size: 0.13f);
        // Bigger loads shake harder up to a limit: 5 units give 0.15, and 12 or more give 0.22.
        feedback.TriggerCameraShake(0.1f + Min(0.01f * amount, 0.12f), 0.2f);
    }

    private void GrappleChips(Vector2 point, Vector2 direction, Colour colour, int count, float speed, float size)
    {
        // The limit is tested before each chip, so a crowded scene gets part of a burst or none of
        // it.
        for (int i = 0; i < count && feedback.effects.Count < MaxEffects; i++)
        {
            var scale = new Vector2(size * Dice.Between(0.7f, 1.3f));
            // Every third chip, starting with the first, is lightened by 35% towards white; in a
            // burst of ten that is four chips.
            SceneObject chip = Shape(
                "Grapple chip",
                point,
                scale,
                i % 3 == 0 ? Colour.Lerp(colour, Colour.White, 0.35f) : colour,
                ChipOrder,
                square
            );
            chip.Rotation = Dice.Between(0, 90);
            float life = Dice.Between(0.28f, 0.5f);
            // The random disc offset is added before scaling by speed, so faster bursts also
            // spread wider.
            Vector2 velocity = (direction * Dice.Between(0.4f, 1.2f) + Dice.InDisc * 0.9f) * speed;
            feedback.fx.World.AddEffect(chip, life, solid: true, velocity);
        }
    }
}
