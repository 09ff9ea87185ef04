using System.Runtime.CompilerServices;
using Grimhaul.Combat.Enemies.Art;
using Grimhaul.Route;
using static Grimhaul.Progression.Missions.MissionTable;

namespace Grimhaul.Progression.Missions;

/// <summary>Draws missions and their stars, for every screen that shows them.</summary>
internal sealed class MissionCards
{
    private static readonly Colour PreviewColour = new(0.07f, 0.12f, 0.16f, 0.98f);
    private static readonly Colour Shadow = new(0, 0, 0, 0.35f);

    /// <summary>The toast's card once it has slid in; it starts 12 units higher.</summary>
    public static readonly Rect ToastCard = new(398, 108, 484, 76);

    private Texture? missionStarOn;
    private Texture? missionStarOff;

    // The texts of the hunt that was last pointed at.
    private (LevelMission? Mission, string Name, string Target) previewed = (null, "", "");

    public GuiStyle missionText =>
        field ??= serviceNote with
        {
            FontSize = 16,
            WordWrap = false,
            Alignment = Alignment.MiddleLeft,
            Padding = default,
        };
    public GuiStyle missionCaption =>
        field ??= missionText with { FontSize = 13, TextColour = new Colour(0.55f, 0.68f, 0.74f) };
    public GuiStyle missionSection => field ??= missionText with { FontSize = 18, Bold = true };
    public GuiStyle missionStory => field ??= missionText with { FontSize = 15, WordWrap = true };

    /// <summary>A star centred on a point.</summary>
    public void DrawMissionStar(float x, float y, float size, bool complete) =>
        GrimhaulFocusFx.DrawTexture(new Rect(Round(x - size / 2), Round(y - size / 2), size, size), Star(complete));

    /// <summary>
    /// Paints both stars and compiles the toast's drawing behind a transition, so that a mission completed in battle
    /// does not stall a frame.
    /// </summary>
    public void Warm()
    {
        Star(complete: true);
        Star(complete: false);
        PrepareToastCode();
    }

    // The toast is the one picture of a run that first appears in the middle of a battle, and compiling what draws it
    // took a frame's worth of time there. Each method is compiled once; later calls return at once.
    private void PrepareToastCode()
    {
        RuntimeHelpers.RunClassConstructor(typeof(MissionCards).TypeHandle);
        Delegate[] steps =
        [
            new Action<LevelId, MissionToasts, bool>(DrawMissionCompletionToast),
            new Action<string, float, bool>(DrawToast),
            new Action<string, float>(DrawToast),
            new Action<float, float, float, bool>(DrawMissionStar),
            new Func<LevelId, int, string>(MissionDescription),
        ];
        foreach (Delegate step in steps)
            RuntimeHelpers.PrepareMethod(step.Method.MethodHandle);
        PrepareGetter(typeof(MissionCards), nameof(missionText));
        PrepareGetter(typeof(MissionCards), nameof(missionSection));
        PrepareGetter(typeof(LevelMission), nameof(LevelMission.title));
        PrepareGetter(typeof(MissionToasts), nameof(MissionToasts.Opacity));
    }

    private static void PrepareGetter(Type type, string property) =>
        RuntimeHelpers.PrepareMethod(type.GetProperty(property)!.GetMethod!.MethodHandle);

    private Texture Star(bool complete)
    {
        ref Texture? star = ref complete ? ref missionStarOn : ref missionStarOff;
        if (star is not { Exists: true })
            star = MissionStarPainter.BuildMissionStar(complete);
        return star;
    }

    /// <summary>A stage's stars in a row, the first centred on the point.</summary>
    public void DrawMissionStars(float x, float y, float size, float spacing, int mask)
    {
        for (int slot = 0; slot < MissionsPerStage; slot++)
            DrawMissionStar(x + slot * spacing, y, size, MissionStars.Has(mask, slot));
    }

    /// <summary>
    /// On the settlement the toast stands in the panel's upper right corner, beside the title, which is short in every
    /// language, and a quarter smaller; low enough that its slide stays inside the panel's border.
    /// </summary>
    public static readonly Rect SettlementToastCard = new(1184 - 363, 50, 363, 57);

    /// <summary>The toast of the mission that was completed last, over the run or in its corner of the settlement.</summary>
    public void DrawMissionCompletionToast(LevelId stage, MissionToasts toasts, bool onSettlement) =>
        DrawToast(MissionDescription(stage, toasts.ActiveMissionToast), toasts.Opacity, onSettlement);

    /// <summary>The toast over the run, or in its corner of the settlement.</summary>
    public void DrawToast(string title, float opacity, bool onSettlement)
    {
        Rect card = onSettlement ? SettlementToastCard : ToastCard;
        using (OnCanvas(card.Position - ToastCard.Position))
        using (Gui.ScaleAround(ToastCard.Position, card.Width / ToastCard.Width))
            DrawToast(title, opacity);
    }

    private void DrawToast(string title, float opacity)
    {
        using var tint = Gui.Tint(Colour.White.WithAlpha(opacity));
        float y = ToastCard.Y - 12 * (1 - opacity);
        CutCard(ToastCard with { Y = y }, new Colour(0.1f, 0.18f, 0.21f, 0.97f), 8);
        RelicPixel(410, y + 6, 460, 2, amber);
        DrawMissionStar(434, y + 39, 38, complete: true);
        Text(466, y + 9, 400, 25, "任务完成", missionSection);
        Text(466, y + 36, 400, 28, title, missionText);
    }

    /// <summary>The stage's missions on the settlement, with what the run did of each.</summary>
    public void DrawSettlementMissions(LevelId stage, IMissionProgress missions)
    {
        if (!Gui.IsRepaint)
            return;
        int mask = missions.CurrentMissionMask;
        for (int slot = 0; slot < MissionsPerStage; slot++)
            DrawSettlementCard(
                slot,
                MissionDescription(stage, slot),
                missions.MissionProgress(slot),
                MissionStars.Has(mask, slot)
            );
    }

    public void DrawSettlementCard(int slot, string title, string progress, bool complete)
    {
        float x = 96 + 364 * slot;
        CutCard(x, 165, 352, 56, new Colour(0.095f, 0.17f, 0.225f), 6);
        DrawMissionStar(x + 22, 193, 26, complete);
        Text(x + 44, 166, 300, 26, title, missionText);
        Text(x + 44, 190, 300, 26, progress + (complete ? " · 已完成" : " · 未完成"), missionText);
    }

    public void DrawMissionRows(Rect area, int stage, int mask)
    {
        float height = area.Height / MissionsPerStage;
        for (int slot = 0; slot < MissionsPerStage; slot++)
        {
            bool complete = MissionStars.Has(mask, slot);
            Rect row = area.Inner(0, slot * height, area.Width, height - 5);
            CutCard(row, complete ? new Colour(0.12f, 0.19f, 0.2f) : new Colour(0.075f, 0.12f, 0.17f), 5);
            CutCard(
                row.Inner(8, 6, 36, 36),
                complete ? new Colour(0.24f, 0.22f, 0.14f) : new Colour(0.045f, 0.08f, 0.12f),
                5
            );
            DrawMissionStar(row.X + 26, row.Y + 24, 32, complete);
            Text(row.Inner(54, 2, row.Width - 62, 25), MissionDescription((LevelId)stage, slot), missionText);
            Text(
                row.Inner(54, 25, row.Width - 62, 19),
                complete ? "挑战达成 · 已获星星" : "未完成 · 等待挑战",
                missionCaption
            );
        }
    }

    /// <summary>Shows the quarry beside the panel while the pointer rests on a hunt among the rows in the area.</summary>
    public void DrawMissionEnemyPreview(Rect area, int stage, Rect panel, ZombieSheet<Sprite> zombieArt)
    {
        if (!Gui.IsRepaint || !Gui.PointerIn(area))
            return;
        float rowHeight = area.Height / MissionsPerStage;
        int slot = Clamp(FloorToInt((Gui.Event.Pointer.Y - area.Y) / rowHeight), 0, MissionsPerStage - 1);
        LevelMission mission = levelMissions[stage][slot];
        if (mission.kind != MissionKind.Hunt)
            return;
        if (previewed.Mission != mission)
            previewed = (mission, MissionEnemyName(mission), "击杀目标 · " + mission.target);

        bool onLeft = panel.X - 214 >= 8;
        float rowCentre = area.Y + (slot + 0.5f) * rowHeight;
        var card = new Rect(
            onLeft ? panel.X - 214 : panel.X + panel.Width + 14,
            Clamp(rowCentre - 118, 8, 476),
            200,
            236
        );
        DrawPreviewCard(card, Clamp(rowCentre, card.Y + 20, card.Y + 216), onLeft);
        DrawWalking(
            zombieArt[mission.Prey, FloorToInt(6 * Clock.UnscaledTime) % ZombieSprites.WalkFrames],
            card.X + 100,
            card.Y + 150
        );
        Text(card.Inner(12, 172, 176, 28), previewed.Name, missionSection);
        Text(card.Inner(12, 200, 176, 24), previewed.Target, missionCaption);
    }

    private static void DrawPreviewCard(Rect card, float arrowY, bool pointsRight)
    {
        CutCard(card.Moved(0, 4), Shadow, 8);
        CutCard(card, PreviewColour, 8);
        HudPixel(card.Inner(12, 6, 176, 2), new Colour(0.86f, 0.3f, 0.24f));
        for (int step = 0; step < 12; step += 2)
            HudPixel(
                pointsRight ? card.X + card.Width + step : card.X - 2 - step,
                arrowY - 12 + step,
                2,
                24 - 2 * step,
                PreviewColour
            );
        CutCard(card.Inner(14, 16, 172, 150), new Colour(0.11f, 0.17f, 0.21f), 6);
        CutCard(card.Inner(62, 146, 76, 10), Shadow, 4);
    }

    private static void DrawWalking(Sprite sprite, float centreX, float groundY)
    {
        Vector2 size = sprite.Region.Size * Min(128 / sprite.Region.Height, 160 / sprite.Region.Width);
        float bob = 3 * Abs(Sin(6 * Clock.UnscaledTime));
        GrimhaulFocusFx.DrawSprite(new Rect(centreX - size.X / 2, groundY - size.Y - bob, size.X, size.Y), sprite);
    }
}
