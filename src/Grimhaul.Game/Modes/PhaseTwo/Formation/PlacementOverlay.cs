using Grimhaul.Core.Devices;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.PhaseTwo.Formation;

/// <summary>The header that names the new vehicle, and a cell to tap over each free slot.</summary>
internal sealed class PlacementOverlay(IGameArt art, IBattlefield battle, Phase2Formation formation, ConvoyLook look)
{
    private static readonly HandPrompt PlacePrompt = new(
        "点击已有车辆四周（前/后/左/右）任意亮橙色空位放置该载具。",
        "轻触已有车辆四周（前/后/左/右）任意亮橙色空位放置该载具。",
        "点击已有车辆四周（前/后/左/右）任意亮橙色空位放置该载具。",
        "十字键选中已有车辆四周（前/后/左/右）任意亮橙色空位，按 A 放置该载具。"
    );

    /// <summary>The tap that picked the vehicle must not also pick a slot.</summary>
    private const float TapDelay = 0.22f;
    private const float FullCell = 74;
    private const float SmallestLabelledCell = 56;

    private static readonly Colour Orange = new(1, 0.68f, 0.18f);

    private GuiStyle CellLabel => field ??= routeLabel with { Alignment = Alignment.MiddleCentre };

    /// <summary>Shrinks as the camera draws back from a long convoy, so that no cell covers its neighbour.</summary>
    public Rect Cell(Phase2Slot slot)
    {
        Vector2 centre = CanvasPoint(slot);
        float size = FullCell;
        foreach (Phase2Slot step in Phase2Slot.Steps)
        {
            Vector2 gap = Vector2.Abs(CanvasPoint(slot + step) - centre);
            size = Min(size, Floor(Max(gap.X, gap.Y)));
        }
        return Rect.Around(centre, size, size);
    }

    /// <summary>Draws the offer; the slot that was tapped, if one was.</summary>
    /// <param name="canCancel">Whether the vehicle may be put back for another card.</param>
    public Phase2Slot? Draw(VehiclePlacement placement, bool canCancel)
    {
        CarriageType type = placement.Type;
        DrawHeader(type, placement.MarkII);
        // It outsizes the slots: with the focus starting on it, the pad's A would undo the pick instead of placing it.
        bool chooseAgain;
        using (Acting(ButtonAct.Leaves))
            chooseAgain = canCancel && SoundButton(new Rect(1002, 28, 236, 58), "重选载具", serviceButton);
        if (chooseAgain)
        {
            placement.Close(immediate: false);
            return null;
        }
        float age = Clock.UnscaledTime - placement.OpenedAt;
        foreach (Phase2Slot slot in formation.phase2AdjacentCache)
        {
            Rect cell = Cell(slot);
            if (Gui.IsRepaint)
                DrawCell(cell, slot, art.Icons.carIcons.Of(type));
            if (age >= TapDelay && SoundButton(cell))
                return slot;
        }
        return null;
    }

    private Vector2 CanvasPoint(Phase2Slot slot) =>
        ScreenToCanvas(battle.cam.WorldToScreen(ConvoyRoad.SlotPosition(battle, slot)));

    private void DrawHeader(CarriageType type, bool markII)
    {
        CutCard(24, 18, 1232, 80, new Colour(0.14f, 0.08f, 0.04f, 0.95f), 8);
        HudPixel(24, 18, 1232, 3, Orange);
        CutCard(36, 23, 68, 68, Orange, 6);
        GrimhaulFocusFx.DrawTexture(new Rect(38, 25, 64, 64), art.Icons.carIcons.Of(type));
        string title = Phrase.Of("部署新载具 · {0}{1}", L(look.Names.Of(type)), markII ? L(" · 二型") : "");
        TranslatedText(new Rect(116, 23, 760, 34), title, serviceName);
        Text(116, 58, 820, 30, PlacePrompt.Now, serviceNote);
    }

    private void DrawCell(Rect cell, Phase2Slot slot, Texture icon)
    {
        bool labelled = cell.Width >= SmallestLabelledCell;
        if (Gui.PointerIn(cell))
            DrawHovered(cell, icon);
        else
            DrawVacancy(cell, cell.Centre - new Vector2(0, labelled ? 6.5f : 0));
        if (labelled)
            TranslatedText(new Rect(cell.X, cell.Bottom - 24, cell.Width, 20), slot.Phase2SlotLabel, CellLabel);
    }

    private static void DrawHovered(Rect cell, Texture icon)
    {
        CutCard(cell.Grown(4), new Colour(1, 0.82f, 0.3f, 0.38f), 10);
        CutCard(cell, new Colour(1, 0.92f, 0.42f), 8);
        CutCard(cell.Grown(-3), new Colour(0.36f, 0.22f, 0.08f, 0.92f), 6);
        float scale = cell.Width / FullCell;
        using (Gui.Fade(0.82f))
            GrimhaulFocusFx.DrawTexture(cell.Inner(8 * scale, 4 * scale, 58 * scale, 52 * scale), icon);
    }

    private static void DrawVacancy(Rect cell, Vector2 plus)
    {
        float pulse = 0.65f * (0.5f + 0.5f * Sin(6 * Clock.UnscaledTime));
        var rim = new Colour(1, 0.68f + 0.18f * pulse, 0.18f + 0.2f * pulse);
        float arms = 26 * cell.Width / FullCell;
        CutCard(cell, rim, 8);
        CutCard(cell.Grown(-3), new Colour(0.16f, 0.1f, 0.05f, 0.82f), 6);
        HudPixel(Rect.Around(plus, arms, 3), rim);
        HudPixel(Rect.Around(plus, 3, arms), rim);
    }
}
