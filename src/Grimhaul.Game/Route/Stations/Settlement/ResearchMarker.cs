using Grimhaul.Core.Devices;

namespace Grimhaul.Route.Stations;

/// <summary>The bobbing badge that leads the player from the settlement to the research tree.</summary>
internal sealed class ResearchMarker
{
    private readonly GuiStyle researchGuideMarkStyle = title with
    {
        FontSize = 43,
        Bold = true,
        Alignment = Alignment.MiddleCentre,
        TextColour = new(0.12f, 0.075f, 0.015f),
    };
    private readonly GuiStyle researchGuideCaptionStyle = label with
    {
        FontSize = 22,
        Bold = true,
        Alignment = Alignment.MiddleLeft,
        TextColour = new(1, 0.84f, 0.38f),
    };
    private readonly GuiStyle researchGuideBadgeStyle = label with
    {
        FontSize = 22,
        Bold = true,
        Alignment = Alignment.MiddleCentre,
        TextColour = new(0.16f, 0.09f, 0.02f),
    };

    /// <summary>
    /// On the button's upper right corner, glow included within its width: the next button is only a narrow gap away,
    /// and a badge over the gap reads as belonging to both.
    /// </summary>
    public static Rect Badge(Rect button, bool newUnlocks, float bob) =>
        newUnlocks
            ? button.Inner(button.Width - 174, bob - 30, 170, 38)
            : button.Inner(button.Width - 63, bob - 24, 58, 58);

    public static Rect BadgeGlow(Rect badge, bool newUnlocks) => badge.Grown(newUnlocks ? 4 : 5);

    private static readonly HandPrompt NewUnlocksPrompt = new(
        "新科技树内容已解锁，点击查看并研究升级",
        "新科技树内容已解锁，打开查看并研究升级",
        "新科技树内容已解锁，点击查看并研究升级",
        "新科技树内容已解锁，打开查看并研究升级"
    );
    private static readonly HandPrompt BankedPrompt = new(
        "材料已入库，点击科技树进行研究升级",
        "材料已入库，打开科技树进行研究升级",
        "材料已入库，点击科技树进行研究升级",
        "材料已入库，打开科技树进行研究升级"
    );

    public void DrawSettlementResearchMarker(Rect button, bool newUnlocks, bool withHint)
    {
        float pulse = 0.5f + 0.5f * Sin(4 * Clock.UnscaledTime),
            bob = 4 * Sin(3 * Clock.UnscaledTime);
        Colour glow = new(1, 0.65f, 0.14f, 0.18f + 0.22f * pulse),
            gold = new(1, 0.77f, 0.25f);
        Rect badge = Badge(button, newUnlocks, bob);
        HudPixel(button.Inner(5, 11, button.Width - 10, 3), new Colour(1, 0.85f, 0.4f, 0.65f + 0.35f * pulse));
        CutCard(BadgeGlow(badge, newUnlocks), glow, newUnlocks ? 8 : 12);
        CutCard(badge, gold, newUnlocks ? 7 : 10);
        if (newUnlocks)
            Text(badge.Inner(8, 1, badge.Width - 16, badge.Height), "新内容解锁", researchGuideBadgeStyle);
        else
            Text(badge.Moved(0, -2), "!", researchGuideMarkStyle);

        // Beside the badge, which would cover it anywhere above the button, and far enough from its glow to read apart.
        if (withHint)
            Text(
                badge.Right + 30,
                button.Y - 34,
                620,
                30,
                (newUnlocks ? NewUnlocksPrompt : BankedPrompt).Now,
                researchGuideCaptionStyle
            );
    }
}
