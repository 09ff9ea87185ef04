/*
 * Snapshots the colour and order of the node's sprites at construction, inactive ones included,
 * and works from that snapshot rather than from the current look. Lifting and tinting can
 * therefore be repeated without adding up. RestoreGrappleTint writes the snapshot back.
 */
namespace Grimhaul.Route.Harvest.Grapples;

/// <summary>Lifts a hooked node above the world and makes it glow, remembering how it looked.</summary>
internal sealed class GrappleTint
{
    private const int GrappleObjectBaseOrder = 20;
    private static readonly Colour HeldGlow = new(1, 0.86f, 0.55f);

    private readonly (SpriteRenderer Renderer, Colour Colour, int Order)[] saved;

    public GrappleTint(SceneObject node) =>
        saved = Array.ConvertAll(node.SpriteRenderers(includeInactive: true), renderer =>
            (renderer, renderer.Colour, renderer.Order)
        );

    public void LiftGrappleLayers()
    {
        // The lowest saved order becomes 20 and the spacing stays, so -4 and 2 become 20 and 26
        // unless the cap below the chain cuts them. DefaultIfEmpty covers a node without sprites,
        // where Min would throw.
        int lowest = saved.Select(piece => piece.Order).DefaultIfEmpty().Min();
        foreach (var (renderer, _, order) in saved)
            renderer.Order = Min(order + GrappleObjectBaseOrder - lowest, GrappleArt.GrappleChainOrder - 1);
    }

    public void ApplyGrappleTint(float flash, float held)
    {
        foreach (var (renderer, colour, _) in saved)
            renderer.Colour = Colour
                .Lerp(Colour.Lerp(colour, HeldGlow, 0.35f * held), Colour.White, flash)
                .WithAlpha(colour.A);
    }

    public void RestoreGrappleTint()
    {
        foreach (var (renderer, colour, order) in saved)
            (renderer.Colour, renderer.Order) = (colour, order);
    }
}
