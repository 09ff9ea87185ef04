/*
 * Repaints a building's sprites for the desert and keeps their earlier colours for the way back,
 * while the decor goes through VehicleArt.ShowAddition, which hides it instead of removing it.
 */
namespace Grimhaul.Modes.PhaseTwo.Art;

/// <summary>Puts a building into its desert look, and remembers enough to take it off again.</summary>
internal sealed class WastelandDressing
{
    private readonly Dictionary<SpriteRenderer, Colour> phase1BuildingColors = [];

    public void Apply(SceneObject building, WastelandLook look, bool enable)
    {
        if (enable)
            Repaint(building, look);
        else
            RestoreBuildingColors(building);
        VehicleArt.ShowAddition(building, look.DecorName, look.BuildDecor, enable);
    }

    private void Repaint(SceneObject building, WastelandLook look)
    {
        foreach (var namesakes in building.SpriteRenderers(includeInactive: true).GroupBy(part => part.Owner.Name))
        foreach (var (index, part) in namesakes.Index())
        {
            if (look.Paint(namesakes.Key, index) is not { } colour)
                continue;
            // TryAdd keeps the first colour saved, so enabling twice does not record the desert
            // colour as the earlier one.
            phase1BuildingColors.TryAdd(part, part.Colour);
            part.Colour = colour;
        }
    }

    private void RestoreBuildingColors(SceneObject building)
    {
        // Remove also forgets the saved colour, so the next enable records it afresh; parts never
        // painted are left alone.
        foreach (SpriteRenderer part in building.SpriteRenderers(includeInactive: true))
            if (phase1BuildingColors.Remove(part, out Colour colour))
                part.Colour = colour;
    }
}
