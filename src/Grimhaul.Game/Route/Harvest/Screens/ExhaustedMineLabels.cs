/*
 * Goes through the resource nodes and draws a small card in HUD coordinates above each spent stone
 * node whose object is active and whose label point is in view.
 */
namespace Grimhaul.Route.Harvest.Screens;

/// <summary>A spent mine keeps its shape, so a label over it says that there is nothing left in it.</summary>
internal static class ExhaustedMineLabels
{
    private static GuiStyle exhaustedMineStyle =>
        field ??= small with
        {
            Alignment = Alignment.MiddleCentre,
            FontSize = 18,
            Bold = true,
            TextColour = new Colour(0.8f, 0.86f, 0.88f),
        };

    public static void DrawExhaustedMines(IBattlefield battle, IHarvestField harvest)
    {
        Camera cam = battle.cam;
        foreach (TimberPoint node in harvest.ResourceNodes.timberPoints)
        {
            // The pattern also fails on a null root, so a node without its scene object is passed
            // over.
            if (node is not { kind: ResourceKind.Stone, remaining: <= 0, root.ActiveInHierarchy: true })
                continue;
            // Offset along the camera's up, so the label stays above the mine on screen when the
            // view turns.
            Vector2 anchor = node.root.Position + cam.Up * 2.15f;
            if (cam.WorldToViewport(anchor) is not { X: >= 0 and <= 1, Y: >= 0 and <= 1 })
                continue;
            Rect card = Rect.Around(battle.WorldToHud(anchor), 84, 28);
            CutCard(card, new Colour(0.045f, 0.075f, 0.1f, 0.9f), 4);
            ServiceText(card, "已采完", exhaustedMineStyle);
        }
    }
}
