/*
 * Draws a stage's livery in one of three states: claimable, owned, or short of stars. The state is
 * read from the wardrobe at the start of each draw and sets the frame, the tint and the control at
 * the bottom. Clicks go back to the wardrobe, so a claim or a change of livery shows from the next
 * draw. Callers test LevelRewardWindowVisible and get the place from LevelRewardWindowRect, which
 * the map also uses to block points.
 */
using Grimhaul.Progression.Missions;
using Grimhaul.Progression.StageMap;
using Grimhaul.Route;
using static Grimhaul.Train.Liveries.SkinThemes;

namespace Grimhaul.Train.Liveries;

/// <summary>The window beside a stage's details that shows its livery and offers to claim or to wear it.</summary>
internal sealed class RewardWindow(LiveryWardrobe liveries, SkinPreviews previews, MissionCards cards)
{
    private const float Width = 280,
        Height = 380;
    private static readonly Colour Slate = new(0.08f, 0.12f, 0.15f);

    /// <summary>
    /// Indexed by level and built once, so that drawing joins no text.
    /// </summary>
    private static readonly string[] kindLines =
    [
        .. Enumerable
            .Range(0, LevelIds.Count)
            .Select(level => RewardKindText(level) + (RewardIsCar(level) ? " · 所有车厢通用" : "")),
    ];

    private GuiStyle rewardTitleStyle =>
        field ??= serviceName with { FontSize = 22, Alignment = Alignment.MiddleCentre };
    private GuiStyle rewardNameStyle => field ??= rewardTitleStyle with { FontSize = 24 };
    private GuiStyle rewardNoteStyle =>
        field ??= serviceNote with { FontSize = 15, Alignment = Alignment.MiddleCentre, Padding = default };
    private GuiStyle rewardButtonStyle => field ??= serviceButton with { FontSize = 22, Bold = true };

    /// <summary>
    /// Swings between 0 and 1, so callers can scale it straight into an opacity.
    /// </summary>
    private static float Pulse => 0.5f + 0.5f * Sin(3.5f * Clock.UnscaledTime);

    /// <summary>
    /// Stands 12 to the right of the details and 40 below their top, but no farther than 1272
    /// across and 712 down. Details ending at 800 give x 812; ending at 1000 they would give 1012,
    /// which is held at 992.
    /// </summary>
    public static Rect LevelRewardWindowRect(Rect details) =>
        new(Clamp(details.Right + 12, 8, 992), Clamp(details.Y + 40, 8, 332), Width, Height);

    /// <summary>The window stands beside a main-game stage's details, not beside a mode's preview.</summary>
    public static bool LevelRewardWindowVisible(LevelSelection selection) =>
        selection.levelDetailsOpen
        && !selection.levelMapPhase2Tab
        && selection.miniGamePreview < 0
        && !selection.endlessPreview;

    /// <summary>
    /// All three states fill this same strip, 232 wide and ending 12 above the window's bottom
    /// edge.
    /// </summary>
    public static Rect ActionArea(Rect window) => window.Inner(24, Height - 56, Width - 48, 44);

    public void DrawLevelRewardWindow(Rect window, int level, int stars)
    {
        bool owned = liveries.LevelRewardOwned(level);
        // Claimable already excludes owned, so the two are never both true. With neither, the
        // pictures are dimmed and the stars are shown.
        bool claimable = liveries.LevelRewardClaimable(level);
        LocomotiveSkin theme = locomotiveSkins[RewardTheme(level)];
        DrawFrame(window, owned, claimable);
        Rect box = window.Inner(18, 58, Width - 36, 170);
        CutCard(box, Slate, 8);
        if (owned || claimable)
            DrawSparkles(box.Centre);
        using (Gui.Tint(owned || claimable ? Colour.White : new(0.55f, 0.55f, 0.6f)))
            DrawPictures(window, level);
        using (Gui.ContentTint(claimable ? new(1, 0.9f, 0.55f) : Colour.White))
        {
            Text(window.Inner(0, 6, Width, 38), "★ 三星奖励 ★", rewardTitleStyle);
            Text(window.Inner(10, 229, Width - 20, 34), theme.name, rewardNameStyle);
        }
        Text(window.Inner(10, 260, Width - 20, 22), kindLines[level], rewardNoteStyle);
        ServiceText(window.Inner(16, 281, Width - 32, 40), theme.story, rewardNoteStyle);

        if (claimable)
            DrawClaim(ActionArea(window), level);
        else if (owned)
            DrawEquip(ActionArea(window), level);
        else
            DrawStarsNeeded(ActionArea(window), stars);
    }

    private static void DrawFrame(Rect window, bool owned, bool claimable)
    {
        // Drawn before the window, which covers all but a glowing border of 6.
        if (claimable)
            CutCard(window.Grown(6), LiveryMarks.RewardGold.WithAlpha(0.25f + 0.35f * Pulse), 14);
        CutCard(
            window,
            claimable ? LiveryMarks.RewardGold
                : owned ? new(0.35f, 0.62f, 0.52f)
                : new(0.3f, 0.38f, 0.42f),
            12
        );
        // The inset of 3 leaves the state's colour showing as an outline.
        CutCard(window.Grown(-3), new Colour(0.045f, 0.07f, 0.09f), 10);
        CutCard(window.Inner(3, 3, Width - 6, 44), claimable ? new(0.3f, 0.22f, 0.06f) : Slate, 10);
    }

    private static void DrawSparkles(Vector2 centre)
    {
        float time = Clock.UnscaledTime;
        for (int sparkle = 0; sparkle < 10; sparkle++)
        {
            // Ten sparkles, 36 degrees apart, circle an ellipse at 0.6 radians a second, about ten
            // and a half seconds a turn.
            Vector2 place = centre + DirectionRadians(sparkle * Pi / 5 + 0.6f * time) * new Vector2(92, 70);
            HudPixel(Rect.Around(place, 4, 4), new Colour(1, 0.86f, 0.4f, 0.35f + 0.3f * Sin(3 * time + sparkle)));
        }
    }

    private void DrawPictures(Rect window, int level)
    {
        int theme = RewardTheme(level);
        float bob = Round(3 * Sin(2.2f * Clock.UnscaledTime));
        var showcase = SkinPreviews.SkinShowcaseCars;
        // Three layouts: a large locomotive alone, a grid of all the showcase carriages, or a
        // locomotive beside four carriages.
        if (!RewardIsCar(level))
            previews.Draw(
                window.Inner(Width / 2 - 80, 64 + bob, 160, 160),
                theme,
                CarriageType.Locomotive,
                new Vector2(60, 44)
            );
        else if (!RewardIsLoco(level))
            for (int car = 0; car < showcase.Length; car++)
            {
                // Three to a row: car 4 falls in column 1 of row 1, at x 104 and y 144 plus the
                // bob. Even and odd cars bob in opposite directions.
                Rect place = window.Inner(
                    26 + 78 * (car % 3),
                    62 + 82 * (car / 3) + (car % 2 == 0 ? bob : -bob),
                    72,
                    72
                );
                previews.Draw(place, theme, showcase[car].Type, new Vector2(36, 28));
            }
        else
        {
            previews.Draw(window.Inner(20, 84 + bob, 118, 118), theme, CarriageType.Locomotive);
            // Two rows of two, so the showcase list must hold at least four carriages.
            for (int car = 0; car < 4; car++)
            {
                Rect place = window.Inner(
                    138 + 62 * (car % 2),
                    72 + 74 * (car / 2) + (car % 2 == 0 ? -bob : bob),
                    66,
                    66
                );
                previews.Draw(place, theme, showcase[car].Type);
            }
        }
    }

    private void DrawClaim(Rect area, int level)
    {
        CutCard(area.Grown(3), LiveryMarks.RewardGold.WithAlpha(0.5f + 0.5f * Pulse), 9);
        if (SoundButton(area, "领取奖励", rewardButtonStyle))
            liveries.ClaimLevelReward(level);
    }

    private void DrawEquip(Rect area, int level)
    {
        // Worn means every form that the stage grants is worn. If only one of two is, the button
        // stays, and pressing it puts on both.
        if (liveries.LevelRewardWorn(level))
        {
            CutCard(area, new Colour(0.12f, 0.22f, 0.2f), 8);
            Text(area, "✓ 使用中", rewardTitleStyle);
        }
        else if (SoundButton(area, "装备", rewardButtonStyle))
            liveries.EquipLevelReward(level);
    }

    private void DrawStarsNeeded(Rect area, int stars)
    {
        CutCard(area, new Colour(0.08f, 0.11f, 0.13f), 8);
        // Turns the count into a mask with that many low bits set: 0 stars give 0, and 2 give
        // binary 11. It therefore fills the first stars in order and does not say which missions
        // earned them.
        cards.DrawMissionStars(area.X + 30, area.Centre.Y, 24, 30, (1 << stars) - 1);
        Text(area.Inner(100, 0, area.Width - 106, area.Height), "集齐三星领取", rewardNoteStyle);
    }
}
