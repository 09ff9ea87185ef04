/*
 * Draws the open roadside shop and passes button presses on to the counter, which does the
 * checking and spending. It stores no shop state: stock, sales and prices are read from the shops
 * object on each draw, and animations are worked out from the time since the stock changed or a
 * card was bought. Draw paints the backdrop and heading, then all glows, then the cards, then the
 * restock and continue buttons. The card positions are public and static because the counter
 * starts a relic's or carriage's flight from them.
 */
using Grimhaul.Core.Interface;
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Relics;
using Grimhaul.Relics.Choices;
using Grimhaul.Relics.Icons;
using Grimhaul.Services.Ads;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using Grimhaul.Train.Fusion;
using Grimhaul.Train.Workshop;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.Icons.CardFaces;
using static Grimhaul.Relics.Icons.TierColours;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Route.Stations.StationWidgets;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Route.Stations;

/// <summary>The six cards of a roadside shop.</summary>
internal sealed class ShopScreen(
    IBattlefield battle,
    IGameArt art,
    IWorkshopPictures wording,
    ConvoyLook look,
    RoadsideShops shops,
    IStationPurse purse,
    IAdOffers offers,
    IShopCounter counter,
    ServiceCoins coins,
    CarriageMarks marks,
    FusionShow fusionShow
)
{
    /// <summary>A bought card swells for this long before its icon flies off.</summary>
    public const float PopSeconds = 0.32f;
    private const float PopScale = 1.06f;
    private const float IconSize = 72;
    /// <summary>
    /// The size of the icon at full swell, 72 * 1.06 = 76.32, so that a relic's flight starts
    /// without a jump in size.
    /// </summary>
    public const float FlightSize = IconSize * PopScale;

    /// <summary>
    /// Shares its left edge, 285, with the first column of cards; the continue button ends at 1199,
    /// the right edge of the third.
    /// </summary>
    public static readonly Rect RestockButton = new(285, 623, 404, 76);
    public static readonly Rect ContinueButton = new(795, 623, 404, 76);

    /// <summary>
    /// DrawTexts sets the text colour of this shared style anew for each card.
    /// </summary>
    private readonly GuiStyle shopNameStyle = label with
    {
        Alignment = Alignment.MiddleLeft,
        FontSize = 22,
        Bold = true,
        WordWrap = true,
        Padding = default,
    };
    private readonly GuiStyle shopEffectStyle = small with
    {
        Alignment = Alignment.UpperLeft,
        FontSize = 17,
        WordWrap = true,
        Padding = default,
    };

    /// <summary>
    /// Seconds since the last stock change, which time the entry of the glows and the white flash
    /// on each card.
    /// </summary>
    private float StockAge => Clock.UnscaledTime - shops.StockChangedAt;

    private string Subtitle =>
        purse.Endless ? "无尽商路 · 物价随里程递增 · 为列车挑选装备"
        : shops.Active == 0 ? "启程优惠 · 为列车挑选装备"
        : "后程补给 · 为最后一程做好准备";

    /// <summary>
    /// The counter charges through the same call, so a change to how the price is asked for belongs
    /// in both places.
    /// </summary>
    private int RestockPrice => shops.ShopRefreshPrice(purse, battle.HasRelic(RelicId.GamblersDice));

    private string RestockCaption => RadoAdsService.Supported ? AdShopRefreshText : RestockPriceText;

    /// <summary>The restock button's caption when paying with coins; translated.</summary>
    private string RestockPriceText =>
        RestockPrice == 0 ? L("刷新商品 · 免费") : Phrase.Of("刷新商品 · {0} 金币", RestockPrice);

    /// <summary>Translated.</summary>
    private string AdShopRefreshText =>
        shops.AdRefreshes > 0 ? Phrase.Of("免费刷新 · 剩余 {0} 次", shops.AdRefreshes)
        : shops.PaidRefreshCapped && !battle.HasRelic(RelicId.GamblersDice) ? L("观看广告 · 获得 2 次刷新")
        : RestockPriceText;

    /// <summary>
    /// Three columns and two rows, with gaps of 16 across and 12 down. Slot 4 has column 1 and row
    /// 1, so it stands at (595, 400) and ends at y = 612, just above the buttons at 623.
    /// </summary>
    public static Rect ShopCardRect(int slot) => new(285 + 310 * (slot % 3), 176 + 224 * (slot / 3), 294, 212);

    /// <summary>Low enough to leave the effect text above it room for three lines.</summary>
    public static Rect BuyButton(int slot) => ShopCardRect(slot).Inner(12, 170, 270, 38);

    /// <summary>Between the icon well and the buy button, the whole width of the card.</summary>
    private static Rect EffectArea(Rect card) => card.Inner(16, 103, 262, 64);

    /// <summary>Where the icon of a swollen card stands.</summary>
    public static Vector2 FlightStart(int slot) => ShopCardRect(slot).Position + new Vector2(47.36f, 46.94f);

    public void Draw()
    {
        DrawScreenBackdrop(new Colour(0.035f, 0.065f, 0.11f, 0.94f));
        Text(285, 60, 650, 48, battle.phase2Mode ? "废土黑市" : "路边商店", serviceTitle);
        coins.DrawServiceCoins(new Rect(1005, 64, 194, 40), purse.Coins);
        ServiceText(new Rect(287, 121, 900, 30), wording.Phase2Text(Subtitle), serviceNote);
        // A rare card's glow rises past the card above it, so every glow goes under every card.
        for (int slot = 0; slot < RoadsideShops.Slots; slot++)
            DrawAuraBehind(slot);
        for (int slot = 0; slot < RoadsideShops.Slots; slot++)
            DrawCard(slot);

        // A restock that an ad pays for needs no coins.
        bool byAd = RadoAdsService.Supported && (shops.AdRefreshes > 0 || shops.PaidRefreshCapped);
        // Every other button here spends, so the focus opens on the way on.
        using (Acting(ButtonAct.Spends))
            if (TranslatedServiceButton(RestockButton, RestockCaption, CanPay(byAd ? 0 : RestockPrice)))
                counter.RefreshShop();
        // Disabled while a purchase is under way. An open workshop result does not grey the
        // button, but LeaveRoadsideShop still refuses then.
        if (ServiceButton(ContinueButton, "继续出发", !counter.ShopBusy))
            counter.LeaveRoadsideShop();
    }

    /// <summary>
    /// A price above the purse still counts as payable while an ad can offer coins, so the button
    /// stays live and the press reaches the counter's SpendCoins.
    /// </summary>
    private bool CanPay(int price) => !counter.ShopBusy && (purse.Coins >= price || offers.AdCanOfferCoins);

    private void DrawCard(int slot)
    {
        Rect card = ShopCardRect(slot);
        ShopOffer offer = shops.OfferAt(slot);
        bool sold = shops.Sold(slot);
        // Means something for a sold slot alone, which is why popping tests sold first.
        float soldAge = Clock.UnscaledTime - shops.BoughtAt(slot);
        bool popping = sold && soldAge < PopSeconds;
        // The card grows to 1.06 within 0.12 seconds, holds until PopSeconds and then returns to
        // 1. The scale lasts to the end of the method, so the buy button swells too. FlightStart
        // depends on this pivot and scale: its x is 147 + (53 - 147) * 1.06 = 47.36, with 53 the
        // middle of the icon. Change them together.
        using var pop = Gui.ScaleAround(
            card.Position + new Vector2(147, 101),
            popping ? Lerp(1, PopScale, Smooth(Clamp01(soldAge / 0.12f))) : 1
        );
        // The face is painted on repaint alone, while the button below must run for every GUI
        // event to catch presses. A sold card keeps its texts but loses its icon once the swelling
        // ends.
        if (Gui.IsRepaint)
            DrawFace(card, slot, offer, sold, withIcon: !sold || popping);

        int price = shops.ShopItemPrice(slot, purse);
        using (Gui.EnabledIf(!sold && CanPay(price)))
            if (ShopPurchaseButton(BuyButton(slot), sold ? SoldCaption(offer) : PriceCaption(slot, price)))
                counter.BuyShopRelic(slot);
    }

    private void DrawAuraBehind(int slot)
    {
        if (!Gui.IsRepaint || shops.Sold(slot))
            return;
        var (_, rarity, accent) = LookOf(shops.OfferAt(slot), sold: false);
        // Each glow starts 0.045 seconds after the one before, so slot 5 waits 0.225 seconds. Max
        // holds a waiting glow at age 0 instead of a negative one.
        CardAuras.DrawCardRarityAuraBack(
            ShopCardRect(slot),
            accent,
            rarity,
            Max(0, StockAge - 0.045f * slot),
            slot,
            compact: true
        );
    }

    private (bool Fusion, int Rarity, Colour Accent) LookOf(ShopOffer offer, bool sold)
    {
        // A sold carriage is not tested for fusion, so its card drops the fusion frame. The answer
        // also goes into the visual rarity below, which sets the strength of glow and sheen.
        bool fusion =
            !sold && offer.Goods == ShopGoods.Carriage && counter.ChoiceTriggersFusion(offer.Carriage, offer.MarkII);
        int rarity =
            offer.Goods == ShopGoods.Relic
                ? Relic(offer.Relic).rarity
                : ChoiceRolls.CarriageVisualRarity(offer.Carriage, offer.MarkII, fusion);
        Colour accent = offer.Goods switch
        {
            ShopGoods.Relic => RelicColor(offer.Relic),
            ShopGoods.Carriage => CarriageTierColor(offer.Carriage),
            _ => SideNodeColor,
        };
        return (fusion, rarity, accent);
    }

    private void DrawFace(Rect card, int slot, ShopOffer offer, bool sold, bool withIcon)
    {
        // The order of calls is the order of layers: surface, sheen, icon well, icon, texts, then
        // the fusion frame and the front glow on top.
        var (fusion, rarity, accent) = LookOf(offer, sold);
        DrawSurface(card, offer, accent, sold);
        // The sheen runs over the surface and under the texts.
        if (!sold)
            CardAuras.DrawCardSheen(card, accent, rarity, slot);
        // The well is 82 wide around an icon of 72, which leaves a margin of 5 on each side.
        Panel(card.Inner(12, 14, 82, 82), new Colour(0.055f, 0.095f, 0.15f));
        if (withIcon)
            DrawIcon(card.Inner(17, 19, IconSize, IconSize), offer);
        DrawTexts(card, offer, accent);
        if (offer.Goods == ShopGoods.Carriage)
        {
            // The new badge goes once the card is sold, while the owned row below stays and still
            // shows what the train has.
            if (!sold)
                marks.DrawNewCarriageBadge(card.Inner(14, 12, 46, 24), offer.Carriage);
            marks.DrawOwnedCarriages(card.Inner(106, 78, 174, 24), offer.Carriage);
        }
        if (fusion)
            fusionShow.DrawFusionReadyFrame(card, caption: false, toMarkIII: false, tight: true);
        if (!sold)
            CardAuras.DrawCardRarityAuraFront(card, accent, rarity, slot, compact: true);
    }

    private void DrawSurface(Rect card, ShopOffer offer, Colour accent, bool sold)
    {
        // A sold card does not light up under the pointer.
        bool active = !sold && Gui.PointerIn(card);
        if (offer.Goods == ShopGoods.Relic)
        {
            DrawRelicSurface(card, offer.Relic, active, sold);
            return;
        }
        // Side weapons have no surface of their own and use the ranked one, with the tier held at
        // 0 or above.
        if (offer.Goods == ShopGoods.Carriage)
            DrawCarriageSurface(card, offer.Carriage, active, sold);
        else
            DrawRankedSurface(card, accent, Max(0, (int)GetWeaponTier(offer.Carriage)), active, sold);
        // Falls from 1 to 0 over 0.4 seconds after a restock, so the strip on top of the card
        // starts white and fades to its accent; at 0.1 seconds it is still three quarters white.
        // Sold cards get a greyed accent and no flash.
        float restockFlash = 1 - Clamp01(StockAge / 0.4f);
        HudPixel(
            card with
            {
                Height = 4,
            },
            sold ? Colour.Lerp(accent, new(0.5f, 0.5f, 0.5f), 0.65f) : Colour.Lerp(accent, Colour.White, restockFlash)
        );
    }

    private void DrawIcon(Rect area, ShopOffer offer)
    {
        // Relic pictures lie in the shared choice icons from RelicOffset on, so the offset must be
        // added to the Id. Carriage icons are indexed by the Id directly.
        GrimhaulFocusFx.DrawTexture(
            area,
            offer.Goods switch
            {
                ShopGoods.Relic => art.Icons.choiceIcons[offer.Id + ChoiceIcons.RelicOffset],
                ShopGoods.Carriage => art.Icons.carIcons[offer.Id],
                _ => art.TurretPictures.TdBuildTowerArt(offer.Carriage),
            }
        );
        // Drawn after the picture so that the mark lies on top of it.
        art.Icons.DrawOfferedMarkII(area, offer.MarkII);
    }

    private void DrawTexts(Rect card, ShopOffer offer, Colour accent)
    {
        shopNameStyle.TextColour = accent;
        ServiceText(card.Inner(106, 15, 174, 36), offer.ShopOfferName(look.Names), shopNameStyle);
        // The short form of a weapon's tier, as the narrow column beside the icon has room for it in every language.
        string tag = L(
            offer.Goods == ShopGoods.Relic
                ? RelicTag(offer.Relic)
                : CarriageTags.CarEquipmentTag(offer.Carriage, battle.phase2Mode, compact: true)
        );
        // The tag is already translated at this point, so the label is translated by itself and
        // the result goes to TranslatedServiceText, not ServiceText.
        if (offer.Goods == ShopGoods.SideWeapon)
            tag = Phrase.Of("{0} · {1}", L("侧身武器"), tag);
        // A carriage gets 22 in height, ending at 75, because its owned row starts at 78. Other
        // goods have no such row and may use 40.
        TranslatedServiceText(card.Inner(106, 53, 174, offer.Goods == ShopGoods.Carriage ? 22 : 40), tag, shopTag);
        DrawBonusText(
            EffectArea(card),
            offer.Goods == ShopGoods.Relic
                ? Relic(offer.Relic).effect
                : CarriageTags.CarEffect(offer.Carriage, battle.phase2Mode),
            shopEffectStyle
        );
    }

    private string SoldCaption(ShopOffer offer) =>
        offer.Goods switch
        {
            ShopGoods.Relic => "已购入收藏",
            ShopGoods.SideWeapon => "已安装侧身",
            _ => battle.phase2Mode ? "已编入车队" : "已接入列车",
        };

    /// <summary>
    /// The shortage notice takes the place of the whole caption, including the dice's percentage.
    /// </summary>
    private string PriceCaption(int slot, int price) =>
        purse.Coins < price
            ? Phrase.Of("{0} 金 · 余额不足", price)
            : Phrase.Of("购买  {0} 金币{1}", price, ShopRollSuffix(slot));

    private string ShopRollSuffix(int slot)
    {
        // The roll is a factor on the price: 1.2 shows as (+20%) and 0.85 as (-15%). A roll that
        // rounds to 0 percent adds nothing to the caption.
        int percent = RoundToInt((shops.PriceRoll(slot) - 1) * 100);
        return percent == 0 ? "" : Phrase.Of("  ({0:+0;-0}%)", percent);
    }
}
