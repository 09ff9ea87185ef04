/*
 * Gives the pad's slots to on-screen buttons and turns a slot's press into a press of the button
 * that owns it. Bind has to run with the current candidates before Pass can answer, since Pass
 * looks its button up among the owners that Bind left. PadUsage supplies the press counts and last
 * slots that decide who gets a free slot, and is told of each new binding.
 */
using static Grimhaul.Core.Devices.GrimhaulGamepad;

namespace Grimhaul.Core.Devices;

/// <summary>Binds the most used buttons on screen to Y, X, RB and LB. The shipped game has this switched off.</summary>
internal sealed class PadSlots
{
    private readonly PadButtonId?[] padSlotOwner = new PadButtonId?[SlotCount];
    /// <summary>
    /// Frame in which each slot last fired, indexed like the owners. Pass compares it with the
    /// current frame number.
    /// </summary>
    private readonly int[] padSlotFiredFrame = [-1, -1, -1, -1];
    private GuiStyle? padGlyphStyle;

    public bool PadAutoBindSlots { get; set; }

    public void Bind(List<PadCandidate> candidates, PadUsage usage)
    {
        if (PadAutoBindSlots && Connected)
            Assign(candidates, usage);
        else
            Array.Clear(padSlotOwner);
        int mask = 0;
        // One bit per owned slot: owners in slots 0 and 2 give 1 | 4 = 5. With binding off the
        // owners were just cleared, so the mask is 0.
        for (int slot = 0; slot < SlotCount; slot++)
            mask |= padSlotOwner[slot] == null ? 0 : 1 << slot;
        SetBoundSlots(mask);
    }

    /// <summary>Draws a bound button's glyph; true once in the frame in which its pad button goes down.</summary>
    public bool Pass(Rect area, PadButtonId id)
    {
        int slot = PadSlotOf(id);
        if (slot < 0)
            return false;
        if (Gui.IsRepaint)
            DrawPadGlyph(area, slot);
        // A slot that has already fired in this frame is refused, so repeated calls in one frame
        // yield a single press.
        if (padSlotFiredFrame[slot] == Clock.FrameNumber || !SlotDown(slot))
            return false;
        padSlotFiredFrame[slot] = Clock.FrameNumber;
        return true;
    }

    private int PadSlotOf(PadButtonId id) => Array.IndexOf(padSlotOwner, id);

    /// <summary>
    /// The cast turns the -1 of a button without a last slot into a huge number, which fails the
    /// range test before the array is read.
    /// </summary>
    private bool IsFree(int slot) => (uint)slot < SlotCount && padSlotOwner[slot] == null && !SlotReserved(slot);

    private void Assign(List<PadCandidate> candidates, PadUsage usage)
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            // An owner keeps its slot while it is still a candidate, even if a waiting button has
            // more presses.
            if (SlotReserved(slot) || !candidates.Exists(candidate => candidate.Id == padSlotOwner[slot]))
                padSlotOwner[slot] = null;
        }
        var waiting = candidates
            .Where(candidate => PadSlotOf(candidate.Id) < 0)
            .OrderByDescending(candidate => usage.Presses(candidate.Id))
            .ThenByDescending(candidate => Round(candidate.Area));
        foreach (PadCandidate candidate in waiting)
        {
            // Tries the button's last slot first, then the slots from 0 up. The loop only fills
            // slots, so once none is free no later candidate can get one.
            int slot = Enumerable.Range(0, SlotCount).Prepend(usage.LastSlot(candidate.Id)).FirstOrDefault(IsFree, -1);
            if (slot < 0)
                return;
            padSlotOwner[slot] = candidate.Id;
            usage.RememberSlot(candidate.Id, slot);
        }
    }

    /// <summary>The slot's pad button on the top right corner of something it presses.</summary>
    public void DrawPadGlyph(Rect button, int slot)
    {
        padGlyphStyle ??= new GuiStyle
        {
            FontSize = 15,
            Bold = true,
            Alignment = Alignment.MiddleCentre,
            TextColour = new(0.04f, 0.05f, 0.07f),
        };
        float width = SlotGlyph(slot).Length == 1 ? 24 : 34;
        // A button with Right 200 and Y 100 gets a one-character box at x 176, y 92 (from 91.6),
        // so it overhangs the top edge.
        var box = new Rect(Round(button.Right - width), Round(button.Y - 8.4f), width, 24);
        Gui.Fill(box.Inner(-2, 0, width + 4, 28), new Colour(0, 0, 0, 0.65f));
        Gui.Fill(box, SlotColor(slot));
        Gui.Fill(box.Inner(2, 2, width - 4, 2), new Colour(1, 1, 1, 0.35f));
        Gui.Label(box, SlotGlyph(slot), padGlyphStyle);
    }
}
