/*
 * Runs the convoy's tab of the map: input moves the previewed station, and drawing lays out the
 * ground, stations, card and controls around it. The previewed station and the open flag are the
 * shared state: focusing a station sets both and aims the view, while the card's place is worked
 * out from the view at each read. Keys and clicks meet in the same focus method, and both the
 * confirm key and the card's button start the stage through the campaign. Update and draw are
 * separate entry points, and the view glides only in the update.
 */
using Grimhaul.Audio;
using Grimhaul.Progression.Missions;
using Grimhaul.Progression.StageMap;
using Grimhaul.Train.Liveries;
using static Grimhaul.Progression.StageMap.StageMapLayout;

namespace Grimhaul.Modes.PhaseTwo.Map;

/// <summary>The convoy's tab of the stage selection. It keeps its view and its focus between visits.</summary>
internal sealed class Phase2MapScreen
{
    public readonly MapView view = new(Rect.FromEdges(180, -620, 1080, 740));
    public bool phase2MapDetailsOpen;
    internal readonly MapPadHints padHints = new();
    private readonly MapClearance clearance = new();
    private readonly ICampaignMap campaign;
    private readonly IScreenFlow flow;
    private readonly MapKit mapKit;
    private readonly MapControls controls;
    private readonly LiveryWardrobe liveries;
    private readonly Phase2MapArt art;
    private readonly Phase2MapDetails details;

    public Phase2MapScreen(
        ICampaignMap campaign,
        IScreenFlow flow,
        MapKit mapKit,
        MissionCards missionCards,
        MapControls controls,
        LiveryWardrobe liveries
    )
    {
        (this.campaign, this.flow, this.mapKit, this.controls, this.liveries) = (
            campaign,
            flow,
            mapKit,
            controls,
            liveries
        );
        art = new Phase2MapArt(view);
        details = new Phase2MapDetails(mapKit, missionCards);
        // Gives the view a target and opens the first station's card; settling afterwards lets the
        // first visit start there and not in mid-glide.
        FocusPhase2Station(0);
        view.Settle();
    }

    public int phase2MapPreview { get; private set; }

    /// <summary>
    /// Follows the view as it glides, because it is derived from the station's present place on the
    /// canvas. The card goes 60 beyond the label if its right edge stays within 1252, and otherwise
    /// 60 to the left of the station. A label ending at 700 puts it at 760 to 1212; one ending at
    /// 760 would reach 1272, so the card changes sides.
    /// </summary>
    public Rect Phase2DetailsRect
    {
        get
        {
            const float Width = 452,
                Height = 504,
                Gap = 60;
            Vector2 station = view.ToCanvas(Previewed.point);
            float left = LabelEnd.X + Gap;
            if (left + Width > 1252)
                left = station.X - Gap - Width;
            // Centres the card on the station within 88 to 190, then lets the pad hints push it
            // up. A station at 370 gives 370 - 252 = 118.
            float top = MapPadHints.KeptAbove(Clamp(station.Y - Height / 2, 88, 190), Height, 88);
            return new Rect(Clamp(left, 28, 800), top, Width, Height);
        }
    }

    private static Phase2MapStage[] Stages => Phase2MapStage.phase2MapStages;
    private Phase2MapStage Previewed => Stages[phase2MapPreview];
    private Vector2 LabelEnd => view.ToCanvas(Previewed.point + new Vector2(Previewed.Phase2LabelRightOffset, 0));

    /// <summary>
    /// Accepts any number, since it is clamped to the table, and opens the card even if it had been
    /// closed.
    /// </summary>
    public void FocusPhase2Station(int station)
    {
        phase2MapPreview = Clamp(station, 0, Stages.Length - 1);
        phase2MapDetailsOpen = true;
        // Aims the label's end at 680, which leaves room for the card on its right. At zoom 1 a
        // label reaching 226 puts the station at 454; one reaching 28 would give 652 and is held
        // at 480.
        float x = Clamp(680 - Previewed.Phase2LabelRightOffset * view.Zoom, 150, 480);
        view.Aim(Previewed.point, new Vector2(x, 370), withinLimits: true);
    }

    public void UpdatePhase2LevelSelectionInput()
    {
        // When a shortcut takes the input, the rest of the update is skipped, the glide included.
        if (controls.UpdateShortcuts(view))
            return;
        // Clamped, so a press beyond the first or last station changes nothing: no sound, and a
        // closed card stays closed.
        int next = Clamp(phase2MapPreview + GrimhaulGamepad.NavPressed.X, 0, Stages.Length - 1);
        if (next != phase2MapPreview)
        {
            FocusPhase2Station(next);
            flow.PlaySfx(Sfx.Click);
        }
        if (GrimhaulGamepad.KeyDown(Key.Escape))
        {
            GoBack();
            return;
        }
        view.Glide();
        if (GrimhaulGamepad.KeyDown(Key.Return))
            Confirm();
    }

    public void DrawPhase2LevelSelection()
    {
        art.Draw();
        // While a livery is being revealed only the ground is drawn; no station, card or control
        // can take a click.
        if (liveries.Revealing)
            return;
        controls.DrawLevelDetailsDim(phase2MapDetailsOpen, new Colour(0.02f, 0.01f, 0.005f, 0.26f));
        // Worked out before the stations are drawn, because they come first in the pass and would
        // otherwise take a click meant for the card or a control above them.
        bool covered = controls.Blocks(Gui.Event.Pointer) || phase2MapDetailsOpen && Gui.PointerIn(Phase2DetailsRect);
        // Must precede the stations, which ask the clearance whether they may show. A closed card
        // hands in an empty rectangle.
        clearance.Begin([
            phase2MapDetailsOpen ? Phase2DetailsRect : default,
            padHints.Place(phase2MapDetailsOpen, endless: false, leaderboard: false, phases: true),
        ]);
        using (Gui.EnabledIf(!covered))
        using (view.OnMap())
            for (int station = 0; station < Stages.Length; station++)
                if (DrawPhase2MapStation(station))
                    FocusPhase2Station(station);
        // A click on a station in the loop above has already set the flag, so its card is drawn in
        // this same pass.
        if (phase2MapDetailsOpen)
            using (Gui.EnabledIf(!controls.PanelOpen))
                DrawDetails(Phase2DetailsRect);
        if (!controls.Draw(view))
            return;
        padHints.DrawLevelPadHints();
        // The flag goes by reference, so a drag can change whether the card is open. A drag over
        // the card or a control is reported as covered.
        view.HandleDrag(covered, ref phase2MapDetailsOpen);
    }

    private void GoBack()
    {
        // Leaving takes two steps: the first press closes an open card, the next one leaves the
        // selection.
        if (!phase2MapDetailsOpen)
        {
            campaign.CloseLevelSelection();
            return;
        }
        phase2MapDetailsOpen = false;
        flow.PlaySfx(Sfx.Click);
    }

    private void Confirm()
    {
        // The first press only reopens the card, so a stage can't be started from here without its
        // card in view. The start call takes no station: it fits only as long as the first station
        // is the one marked playable.
        if (!phase2MapDetailsOpen)
            FocusPhase2Station(phase2MapPreview);
        else if (Previewed.playable)
            campaign.StartPhase2Stage1();
        else
            flow.PlaySfx(Sfx.Denied);
    }

    private void DrawDetails(Rect card)
    {
        MapKit.DrawConnector(LabelEnd, card, 42, 130, Previewed.playable ? Previewed.accent : new(0.68f, 0.54f, 0.38f));
        if (details.DrawPhase2MapDetails(card, phase2MapPreview, ref phase2MapDetailsOpen))
            campaign.StartPhase2Stage1();
    }

    /// <summary>True when the station was clicked.</summary>
    private bool DrawPhase2MapStation(int station)
    {
        Phase2MapStage stage = Stages[station];
        // A closed card leaves no station selected, though the preview is remembered. The selected
        // one is exempt from the clearance check below, so it stays visible beside its own card.
        bool selected = phase2MapDetailsOpen && station == phase2MapPreview;
        Colour accent = stage.playable ? stage.accent : Colour.Lerp(stage.accent, new(0.48f, 0.44f, 0.4f), 0.55f);
        var marker = Rect.Around(stage.point, 56, 56);
        // On the right the plate ends at 42 + 184 = 226, and on the left the marker's own edge at
        // 28 is the furthest point. Those are the two values of Phase2LabelRightOffset, which
        // places the card, so change them together.
        var plate = new Rect(stage.point.X + (stage.LabelOnLeft ? -214 : 42), marker.Y, 184, 56);
        // As on the first campaign's map, a station the window's edge or a control would cut waits until it is clear.
        if (
            !selected
            && !clearance.Leaves(
                view.ToCanvas(
                    Rect.FromEdges(Min(marker.X, plate.X), marker.Y, Max(marker.Right, plate.Right), marker.Bottom)
                )
            )
        )
            return MapClearance.HoldPlace(marker, plate);

        // Pulses between 0.33 and 0.77 opacity, about once in 1.8 seconds.
        if (selected)
            CutCard(marker.Grown(7), accent.WithAlpha(0.55f + 0.22f * Sin(3.5f * Clock.UnscaledTime)), 12);
        CutCard(
            marker,
            selected ? accent
                : stage.playable ? new(0.92f, 0.58f, 0.18f)
                : new(0.22f, 0.19f, 0.17f),
            9
        );
        CutCard(marker.Grown(-4), stage.playable ? new(0.14f, 0.08f, 0.04f) : new(0.06f, 0.05f, 0.045f), 7);
        using (Gui.ContentTint(stage.playable ? new(1, 0.88f, 0.52f) : new(0.5f, 0.46f, 0.43f)))
            Text(marker, StageNumber(station), mapKit.levelMapNumber);

        CutCard(plate.Moved(3, 4), new Colour(0.015f, 0.01f, 0.01f, 0.65f), 6);
        Colour border = stage.playable ? new(0.24f, 0.16f, 0.1f) : new(0.14f, 0.11f, 0.09f);
        CutCard(plate, selected ? Colour.Lerp(accent, new(0.18f, 0.1f, 0.05f), 0.55f) : border, 6);
        DrawLabel(plate, stage, selected);
        // The single bar is deliberate: both buttons are called in each pass, where a double bar
        // would skip the plate's once the marker was hit.
        return SoundButton(marker) | SoundButton(plate);
    }

    private void DrawLabel(Rect plate, Phase2MapStage stage, bool selected)
    {
        bool open = stage.playable;
        // One unit smaller than the plate beneath, whose colour shows as the border.
        CutCard(plate.Grown(-1), open ? new(0.1f, 0.065f, 0.04f, 0.96f) : new(0.06f, 0.045f, 0.035f, 0.94f), 5);
        HudPixel(plate.Inner(1, 9, 3, 38), open ? stage.accent : new(0.34f, 0.29f, 0.26f));
        using (Gui.ContentTint(open ? Colour.White : new(0.56f, 0.52f, 0.48f)))
            Text(plate.Inner(12, 4, 166, 27), stage.name, mapKit.levelMapName);
        using (Gui.ContentTint(open ? new(1, 0.78f, 0.36f) : new(0.58f, 0.48f, 0.38f)))
            Text(
                plate.Inner(12, 31, 166, 19),
                !open ? "待开发"
                    : selected ? "当前选择 · 可游玩"
                    : "可游玩 · 前线站点",
                mapKit.levelMapStatus
            );
    }
}
