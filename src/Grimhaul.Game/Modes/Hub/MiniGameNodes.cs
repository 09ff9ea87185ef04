/*
 * Draws a minigame's node on the stage map and reports clicks on it: a castle joined to its
 * station by dots, captions, and a card showing the reward carriage. Draw is the entry point and
 * lays things out in map units, converting to canvas units to test clearance and the zoom buttons.
 * The hub supplies the state: playable, unseen, reward unlocked and payout. Later shapes cover
 * earlier ones, so the order of the drawing calls matters.
 */
using System.Globalization;
using Grimhaul.Progression.StageMap;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Progression.StageMap.StageMapLayout;
using static Grimhaul.Relics.Icons.TierColours;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.Hub;

/// <summary>The castles beside the railway and their reward cards, drawn in map units.</summary>
internal sealed class MiniGameNodes(IGameArt art, MiniGameHub hub, MapView view)
{
    public static readonly Colour PlayableColour = new(0.53f, 0.9f, 0.66f);
    private static readonly Colour LockedGrey = new(0.49f, 0.53f, 0.55f);
    private static readonly Colour PlateColour = new(0.035f, 0.075f, 0.09f, 0.95f);
    /// <summary>
    /// Offsets from the node's centre: a wall and three merlons. The merlons reach 3 units into the
    /// wall, which does not show because the castle's colours are opaque.
    /// </summary>
    private static readonly Rect[] castle =
    [
        new(-12, -6, 24, 18),
        new(-12, -12, 6, 9),
        new(-3, -12, 6, 9),
        new(6, -12, 6, 9),
    ];

    /// <summary>
    /// Payout lines kept between draws. The translated template is part of the key, so a change of
    /// language makes a new entry instead of reusing the old text.
    /// </summary>
    private readonly Dictionary<(string Template, int Amount), string> payouts = [];

    private GuiStyle miniGameCaption =>
        field ??= small with { FontSize = 14, Alignment = Alignment.MiddleCentre, Padding = default };
    private GuiStyle BadgeStyle =>
        field ??= miniGameCaption with { Bold = true, TextColour = new Colour(0.18f, 0.1f, 0.02f) };

    public static Colour TdRewardAccent(bool unlocked) => unlocked ? TdRewardGold : LockedGrey;

    /// <summary>A reward carriage's picture; dimmed and padlocked until it is won.</summary>
    public static void TdDrawRewardIcon(Rect area, bool unlocked, Texture icon)
    {
        // The dimming builds on the tint already in force and ends with this scope, so the padlock
        // and its plate keep their full colours.
        using (Gui.Tint(Gui.CurrentTint.Shaded(unlocked ? 1 : 0.42f)))
            GrimhaulFocusFx.DrawTexture(area, icon);
        if (unlocked)
            return;
        var plate = new Rect(area.Right - 17, area.Bottom - 19, 17, 19);
        HudPixel(plate, new Colour(0.04f, 0.07f, 0.08f, 0.96f));
        MapKit.DrawPadlock(plate.Centre, 1, LockedGrey);
    }

    /// <summary>True when the node was clicked.</summary>
    /// <param name="clearance">What the node, and apart from it its reward card, keeps clear of.</param>
    public bool Draw(MiniGame miniGame, bool focused, MapClearance clearance)
    {
        Vector2 point = MiniGameMapPoint(miniGame.Stage);
        var node = Rect.Around(point, 48, 48);
        var plate = new Rect(point.X - 70, point.Y - 51, 140, 24);
        // The captions above and below and the new badge beside it. The node whose details are open was brought to
        // where it fits beside them, and always shows.
        Rect captions = Rect.FromEdges(point.X - 70, point.Y - 51, point.X + 70, point.Y + 50);
        // HoldPlace gets the same two rectangles that the buttons at the end use, and its result
        // is returned in place of theirs.
        if (!focused && !clearance.Leaves(view.ToCanvas(captions)))
            return MapClearance.HoldPlace(node, plate);
        bool playable = hub.CanPlayMiniGame(miniGame.Stage);
        Colour colour = playable ? PlayableColour : new(0.42f, 0.48f, 0.53f);
        var status = new Rect(point.X - 70, point.Y + 28, 140, 22);

        // The card makes its own clearance test, and focus does not exempt it, so a castle can
        // show without its card.
        TdDrawMapReward(point, miniGame, clearance);
        // Eight dots lie from 2/11 to 9/11 of the way, leaving both ends free. With 110 units
        // between station and node, they sit 20 to 90 units from the station.
        for (int dot = 2; dot <= 9; dot++)
            HudPixel(
                Rect.Around(Lerp(levelStationPoints[miniGame.Stage], point, dot / 11f), 4, 4),
                Colour.Lerp(colour, ink, 0.3f)
            );
        // The alpha swings between 0.45 and 0.75. The castle's card then covers the middle and
        // leaves a rim of 6.
        if (focused)
            CutCard(node.Grown(6), colour.WithAlpha(0.6f + 0.15f * Sin(3 * Clock.UnscaledTime)), 10);
        DrawCastle(node, colour);
        bool unseen = hub.MiniGameUnseen(miniGame.Stage);
        // The rings spread under the captions, which stay readable through them.
        if (unseen)
            DrawNewRipples(point);
        HudPixel(plate, PlateColour);
        Text(plate, miniGame.NodeLabel, miniGameCaption);
        // Bare lettering would vanish on the snow and the sand.
        HudPixel(status, PlateColour.Faded(0.7f));
        Text(
            status,
            !playable ? "尚未解锁"
                : miniGame.Cleared ? miniGame.ClearedLabel
                : miniGame.ShortName,
            miniGameCaption
        );
        if (unseen)
            DrawMiniGameNewBadge(point);
        // The single | calls both buttons even when the first was clicked; || would skip the
        // plate's button in that pass.
        return SoundButton(node) | SoundButton(plate);
    }

    private static void DrawCastle(Rect node, Colour colour)
    {
        CutCard(node, colour, 8);
        CutCard(node.Grown(-3), new Colour(0.045f, 0.095f, 0.11f), 6);
        foreach (Rect piece in castle)
            HudPixel(piece.Moved(node.Centre), colour);
        HudPixel(new Rect(-3, 3, 6, 9).Moved(node.Centre), ink);
    }

    private static void DrawRipple(Vector2 centre, float phase)
    {
        // Growing an empty rectangle gives a square around the centre. Its half-width runs from
        // 26, just outside the node's 24, to 52, where the ring has faded out.
        Rect ring = new Rect(centre, Vector2.Zero).Grown(26 + 26 * phase);
        var colour = new Colour(1, 0.82f, 0.3f, 0.85f * (1 - phase));
        Gui.Fill(ring.Inner(0, 0, ring.Width, 3), colour);
        Gui.Fill(ring.Inner(0, ring.Height - 3, ring.Width, 3), colour);
        // The side strips stop short of the top and bottom ones, so the translucent corners are
        // not painted twice.
        Gui.Fill(ring.Inner(0, 3, 3, ring.Height - 6), colour);
        Gui.Fill(ring.Inner(ring.Width - 3, 3, 3, ring.Height - 6), colour);
    }

    private static void DrawNewRipples(Vector2 point)
    {
        float time = Clock.UnscaledTime;
        // A ring takes 1.25 seconds, and the second runs half a cycle apart: when one is at phase
        // 0.25, the other is at 0.75.
        DrawRipple(point, Fraction(0.8f * time));
        DrawRipple(point, Fraction(0.8f * time + 0.5f));
    }

    private void DrawMiniGameNewBadge(Vector2 point)
    {
        float time = Clock.UnscaledTime;
        // Abs makes the tag hop upwards only, by at most 4 units. It stays inside the captions'
        // rectangle that Draw tests for clearance.
        var tag = new Rect(point.X + 18, point.Y - 24 - 4 * Abs(Sin(4 * time)), 48, 22);
        CutCard(tag.Moved(2, 3), Colour.Black.WithAlpha(0.45f), 4);
        CutCard(tag, new Colour(1, 0.78f, 0.25f), 4);
        GrimhaulFocusFx.Label(tag, "NEW", BadgeStyle);
    }

    private void TdDrawMapReward(Vector2 node, MiniGame miniGame, MapClearance clearance)
    {
        // This follows the research record, not the minigame's Cleared flag that the status
        // caption uses.
        bool unlocked = hub.MiniGameRewardUnlocked(miniGame.Stage);
        Colour accent = TdRewardAccent(unlocked);
        var card = new Rect(node.X - 256, node.Y - 55, 176, 110);
        // The link stops 36 units from the node's centre, 6 outside the focus rim.
        var link = Rect.FromEdges(card.Right + 12, node.Y - 1, node.X - 36, node.Y + 1);
        if (UnderZoomButtons(card))
        {
            // Zoomed out, the cards that stand off the map's left rim would sit under the zoom buttons; above
            // their castle they stay in sight.
            card = new Rect(node.X - 88, node.Y - 171, 176, 110);
            link = Rect.FromEdges(node.X - 1, card.Bottom + 4, node.X + 1, node.Y - 55);
        }
        // Tested after the possible move, so it judges the place where the card will really be
        // drawn.
        if (!clearance.Leaves(view.ToCanvas(card)))
            return;
        HudPixel(link, accent.WithAlpha(0.72f));
        // The unit offsets centre the end dots on the 2-unit line. Above the castle the link is
        // just 2 x 2, so both dots fall on the same spot.
        HudPixel(Rect.Around(link.Position + new Vector2(1, 1), 4, 4), accent);
        HudPixel(Rect.Around(link.Position + link.Size - new Vector2(1, 1), 4, 4), accent);
        CutCard(card, accent, 7);
        CutCard(card.Grown(-2), new Colour(0.09f, 0.105f, 0.1f), 5);
        TdDrawRewardIcon(card.Inner(10, 31, 49, 49), unlocked, art.Icons.carIcons.Of(miniGame.RewardCar));
        using (Gui.ContentTint(accent))
        {
            Text(card.Inner(7, 5, 162, 22), "通关奖励", miniGameCaption);
            Text(card.Inner(61, 33, 108, 23), miniGame.RewardLabel, miniGameCaption);
        }
        Text(card.Inner(61, 60, 108, 21), unlocked ? "已解锁" : "首通解锁", miniGameCaption);
        // Before the unlock this shows the full first-clear amount, afterwards half of it: reward
        // group 3 gives 4 * 3 + 12 = 24, then 12. The text is looked up in the repaint pass alone.
        if (Gui.IsRepaint)
            TranslatedText(card.Inner(6, 86, 164, 20), Payout(hub.MiniGameRewardAmount(!unlocked)), miniGameCaption);
    }

    private bool UnderZoomButtons(Rect card)
    {
        // The buttons are fixed on the canvas while the card scales with the map, so the answer
        // changes with zoom and scrolling. The tested strip starts at the canvas's left edge and
        // takes the zoom-in button to be the upper one.
        var onCanvas = new Rect(view.ToCanvas(card.Position), view.Zoom * card.Size);
        return onCanvas.Overlaps(
            Rect.FromEdges(0, MapView.LevelZoomInRect.Y, MapView.LevelZoomInRect.Right, MapView.LevelZoomOutRect.Bottom)
                .Grown(6)
        );
    }

    private string Payout(int amount)
    {
        string template = L("每次通关 +{0} 资源");
        if (!payouts.TryGetValue((template, amount), out string? text))
            payouts[(template, amount)] = text = string.Format(CultureInfo.InvariantCulture, template, amount);
        return text;
    }
}
