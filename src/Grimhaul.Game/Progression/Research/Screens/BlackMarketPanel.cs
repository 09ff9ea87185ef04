/*
 * Draws the black market and handles its clicks in the same pass, so DrawBlackMarket has to be
 * called for each frame the panel is open. The controls run first and set the page and quantity
 * that the rows then use. Each row offers two TradeButton calls, one per direction, which check
 * the wallet and hand the trade to the research screen. The notice is drawn after the rows, so a
 * trade is reported in the pass that made it.
 */
using Grimhaul.Route;
using Grimhaul.Services.Localization;
using static Grimhaul.Route.Materials.ResourceIcons;
using static Grimhaul.Route.Materials.ResourceKinds;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Progression.Research.Screens;

/// <summary>Trades wood against the other banked materials, five for one either way.</summary>
internal sealed class BlackMarketPanel(IResearchDesk desk, ResearchScreen screen)
{
    /// <summary>
    /// Together with Pages this gives room for 18 materials, at wallet indices 1 to 18. A longer
    /// wallet needs another page, as the number of pages is not derived from it.
    /// </summary>
    private const int PerPage = 6;
    private const int Pages = 3;
    /// <summary>
    /// Units received, not paid: at five for one, choosing 10 costs 50.
    /// </summary>
    private static readonly int[] Quantities = [1, 5, 10];

    /// <summary>What the last trade did, translated.</summary>
    public string? blackMarketNotice;
    private int blackMarketPage;
    private int blackMarketQuantity = 1;

    /// <summary>
    /// Translates the pattern while its placeholders are still in it, so the lookup key stays the
    /// same whatever the amounts are. A translation may reorder {0} to {3}, but a higher index
    /// would make string.Format throw.
    /// </summary>
    private static string Filled(string pattern, (string, string, string, string) trade) =>
        string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            L(pattern),
            trade.Item1,
            trade.Item2,
            trade.Item3,
            trade.Item4
        );

    /// <summary>True when the player goes back.</summary>
    public bool DrawBlackMarket()
    {
        DrawScreenBackdrop(new Colour(0.035f, 0.025f, 0.06f));
        CutCard(70, 32, 1140, 658, new Colour(0.12f, 0.08f, 0.17f), 14);
        HudPixel(100, 60, 5, 54, amber);
        Text(125, 55, 680, 50, "黑市 · 概不还价", serviceTitle);
        Text(125, 110, 1000, 32, "五份进，一份出。木材换材料、材料换木材，都是 5 换 1。", serviceNote);
        DrawPixelResourceIcon(new(960, 79), 30, ResourceKind.Wood);
        TranslatedText(new(988, 62, 190, 34), Phrase.Of("{0} 木材", desk.research.wallet[Wallet.Wood]), serviceName);
        DrawControls();
        // Index 0 is wood, the other side of each trade, so the materials start at 1. Page 1
        // covers 7 to 12, and the Min in the loop cuts a last page short.
        int first = 1 + PerPage * blackMarketPage;
        for (int material = first; material < Min(first + PerPage, Wallet.ResearchMaterialCount); material++)
            DrawRow(material, 212 + 64 * (material - first));
        // The notice has already been through L, hence TranslatedText here and Text for the source
        // string below.
        if (blackMarketNotice is { } trade)
            TranslatedText(new(110, 592, 1040, 30), trade, serviceNote);
        else
            Text(110, 592, 1040, 30, "使用科技树仓库中的材料 · 兑换后立即保存", serviceNote);
        using var leaves = Acting(ButtonAct.Leaves);
        return SettlementActionButton(new Rect(426, 626, 428, 60), "返回科技树", primary: true);
    }

    private void DrawControls()
    {
        Text(110, 157, 260, 35, "每次获得的数量", serviceNote);
        foreach (var (place, quantity) in Quantities.Index())
        {
            if (
                SoundButton(
                    new Rect(364 + 104 * place, 147, 94, 56),
                    (quantity == blackMarketQuantity ? "◆ " : "") + quantity,
                    serviceButton
                )
            )
                blackMarketQuantity = quantity;
        }
        // Both arrows pass through Wrap with the page count, which keeps the zero-based page in
        // range.
        if (SoundButton(new Rect(910, 147, 70, 56), "‹", serviceButton))
            blackMarketPage = Wrap(blackMarketPage - 1, Pages);
        if (SoundButton(new Rect(1090, 147, 70, 56), "›", serviceButton))
            blackMarketPage = Wrap(blackMarketPage + 1, Pages);
        Text(985, 160, 100, 30, $"{blackMarketPage + 1} / {Pages}", routeLabel);
    }

    private void DrawRow(int material, float y)
    {
        CutCard(102, y, 1076, 60, new Colour(0.065f, 0.07f, 0.11f), 5);
        DrawPixelResourceIcon(new(125, y + 30), 26, MaterialKind(material));
        Text(150, y + 13, 175, 34, ResourceName(MaterialKind(material)), serviceName);
        Text(320, y + 15, 160, 30, $"持有 {desk.research.wallet[material]}", serviceNote);
        TradeButton(new Rect(486, y + 2, 328, 56), material, buyMaterial: true);
        TradeButton(new Rect(830, y + 2, 328, 56), material, buyMaterial: false);
    }

    private void TradeButton(Rect area, int material, bool buyMaterial)
    {
        // Both directions reduce to a paid and a received wallet index, so the price, the label
        // and the checks below need no further cases.
        var (paid, received) = buyMaterial ? (Wallet.Wood, material) : (material, Wallet.Wood);
        int price = blackMarketQuantity * Wallet.BlackMarketRate;
        // Whole sentences, so that a language can put the material's name before its amount.
        (string Price, string Paid, string Quantity, string Received) trade = (
            $"{price}",
            L(ResourceName(MaterialKind(paid))),
            $"{blackMarketQuantity}",
            L(ResourceName(MaterialKind(received)))
        );
        // The ceiling is tested by subtraction because adding the quantity to a nearly full
        // balance could itself overflow. The button stays disabled unless the whole price is held.
        using var enabled = Gui.EnabledIf(
            desk.research.wallet[paid] >= price && desk.research.wallet[received] <= int.MaxValue - blackMarketQuantity
        );
        using var spends = Acting(ButtonAct.Spends);
        // The trade is attempted only on a click, and the notice changes only when it succeeds; a
        // refused trade leaves the previous notice standing.
        if (
            TranslatedButton(area, Filled("{0} {1} → {2} {3}", trade), serviceButton)
            && screen.TradeBlackMarket(material, buyMaterial, blackMarketQuantity)
        )
            blackMarketNotice = Filled("已支付 {0} {1}，获得 {2} {3}", trade);
    }
}
