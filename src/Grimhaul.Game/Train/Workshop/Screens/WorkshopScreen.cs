/*
 * Draws the workshop where the locomotive or a carriage gets a retrofit, and carries out the
 * purchase. Draw shows either the result card, while shops holds an open result, or the header,
 * the strip, the stat cards and the buttons. A tap on a card stores its index in shops, and the
 * confirm button hands that index to UpgradeWorkshopCar. In the strip, the selection and the
 * purchase alike, index 0 is the locomotive and index n is carriage n - 1.
 */
using Grimhaul.Audio;
using Grimhaul.DevTools.Balance;
using Grimhaul.Route.Stations;
using Grimhaul.Services.Ads;
using Grimhaul.Train.Workshop.Art;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Train.Workshop.Screens;

/// <summary>The workshop's strip of carriage cards, the purchase of a retrofit, and the card that reports it.</summary>
internal sealed class WorkshopScreen(
    IBattlefield battle,
    IStationPurse purse,
    IScreenFlow flow,
    IWorkshopPictures pictures,
    ICarriageNames names,
    IAdOffers offers,
    WorkshopIcons icons,
    TrainCarriages carriages,
    WorkshopCards workshopCards,
    ServiceCoins coins,
    RoadsideShops shops,
    IShopCounter counter,
    RetrofitMotion retrofitMotion,
    BalanceRecorder balanceRecorder
)
{
    /// <summary>
    /// From one card's left edge to the next: a card is 204 wide, which leaves a gap of 12.
    /// </summary>
    public const float CardPitch = 216;
    /// <summary>
    /// Starts labelledType off at a value that the first chosen car's type differs from, so that
    /// its labels are fetched. The enum's default of zero could be mistaken for a type whose labels
    /// are loaded.
    /// </summary>
    private const CarriageType NoSelection = (CarriageType)int.MinValue;

    public static readonly Rect Strip = new(112, 166, 1056, 285);
    /// <summary>
    /// The two buttons span the strip's width: 112 to 796, a gap of 28, then 824 to 1168, which is
    /// the strip's right edge.
    /// </summary>
    public static readonly Rect ConfirmButton = new(112, 552, 684, 64);
    public static readonly Rect ContinueButton = new(824, 552, 344, 64);

    /// <summary>Where a card's title and a stat card's label stand in their cards.</summary>
    private static readonly Rect CardTitle = new(10, 120, 184, 48);
    private static readonly Rect StatTitle = new(10, 6, 324, 45);

    private Vector2 workshopScroll;
    private float resultShownAt;
    /// <summary>
    /// The type that statLabels belongs to; the two are only ever set together, in DrawStatCards.
    /// </summary>
    private CarriageType labelledType = NoSelection;
    private string[] statLabels = [];

    /// <summary>The one size of the strip's titles in this repaint.</summary>
    private int titleSize;

    /// <summary>
    /// Built on first use and then kept, so a later change to serviceName does not reach it. The
    /// size of 21 is what RowTitleSize starts from; the titles are drawn at the size it returns.
    /// </summary>
    private GuiStyle CardName =>
        field ??= serviceName with { Alignment = Alignment.MiddleCentre, WordWrap = true, FontSize = 21 };
    private GuiStyle ResultLine => field ??= serviceName with { TextColour = Colour.White };
    private bool Spent => shops.WorkshopUsed(shops.Active);
    /// <summary>
    /// The upper bound takes in Count itself because the locomotive's card comes first: with 3
    /// weapon cars, 0 to 3 are valid and 3 is the last carriage. WorkshopCar indexes
    /// carriages.Cars, so that list must be as long as battle.weaponCars. Outside the range, as at
    /// -1, nothing is chosen.
    /// </summary>
    private WeaponCar? Selected =>
        shops.WorkshopSelection >= 0 && shops.WorkshopSelection <= battle.weaponCars.Count
            ? workshopCards.WorkshopCar(shops.WorkshopSelection, carriages)
            : null;

    /// <summary>Pays for the card's next rank and starts its motion; false when it may not be strengthened.</summary>
    public bool UpgradeWorkshopCar(int index)
    {
        if (
            !RoadsideShops.IsWorkshop(purse.Stage, shops.Active)
            || shops.WorkshopUsed(shops.Active)
            || index < 0
            || index > carriages.Cars.Count
        )
            return false;
        WeaponCar car = workshopCards.WorkshopCar(index, carriages);
        // Read once, before the rank changes, so that the sum charged and the sum recorded are the
        // same.
        int cost = Retrofits.WorkshopPrice(purse, shops.Active, car);
        // The payment comes last in the condition, so a car that cannot be strengthened costs
        // nothing. When SpendCoins returns false, no rank has been raised yet.
        if (!Retrofits.CanStrengthenCar(battle, car) || !purse.SpendCoins(cost))
            return false;
        // Must come before the recording below, which puts car.retrofitRank into the purchase's
        // name and expects the new rank there.
        Retrofits.RaiseRetrofitRank(car, battle.GetCarState(car.body)!);
        shops.Retrofitted(car);
        flow.PlaySfx(Sfx.Purchase);
        balanceRecorder.RecordPurchase(
            "upgrade",
            (int)car.type,
            names.CarModelName(car) + " · 强化等级 " + car.retrofitRank,
            cost
        );
        balanceRecorder.RecordShopOffers("强化后");
        retrofitMotion.Start(car, car.type);
        return true;
    }

    /// <summary>
    /// Each call moves the result's start to now, so its age begins to count from the last call.
    /// The calls must stop once the motion ends: the result's button needs an age above 0.4 and
    /// would otherwise stay greyed.
    /// </summary>
    public void UpdateWorkshopMotion(float dt)
    {
        retrofitMotion.Advance(dt);
        // The result card is covered until the motion ends, and makes its entrance then.
        resultShownAt = Clock.UnscaledTime;
    }

    public void Draw()
    {
        DrawScreenBackdrop(new(0.025f, 0.045f, 0.075f, 0.98f));
        // The result takes the place of the whole shop, so no card or purchase button is live
        // beneath it.
        if (shops is { WorkshopResultOpen: true, WorkshopResultCar: { } retrofitted })
        {
            DrawWorkshopResult(retrofitted, Clock.UnscaledTime - resultShownAt);
            return;
        }
        DrawHeader();
        DrawStrip();
        // Selected is worked out again at each use, so a tap that DrawStrip has just handled
        // already counts for the buttons below in the same pass.
        DrawStatCards(Selected);
        DrawConfirmButton(Selected);
        // A chosen carriage whose retrofit the coins cannot pay leaves moving on as the next step, rather than another
        // carriage's card.
        using (Acting(Selected is { } chosen && !Affordable(chosen) ? ButtonAct.First : ButtonAct.Plain))
            if (SettlementActionButton(ContinueButton, "继续前进", primary: false))
                counter.LeaveRoadsideShop();
    }

    private void DrawHeader()
    {
        CutCard(80, 42, 1120, 614, new(0.09f, 0.15f, 0.21f), 14);
        HudPixel(108, 70, 5, 55, battle.phase2Mode ? amber : mint);
        Text(132, 66, 750, 48, battle.phase2Mode ? "荒漠改装厂" : "强化车厢", serviceTitle);
        Text(
            132,
            119,
            820,
            30,
            pictures.Phase2Text("所有车厢均可强化 · 每站强化一次 · 最高三级 · 本局持续生效"),
            serviceNote
        );
        coins.DrawServiceCoins(new Rect(952, 76, 210, 40), purse.Coins);
    }

    private void DrawStrip()
    {
        // One card more than the weapon cars, for the locomotive. Four cards need 864 and the
        // width stays at 1036; five need 1080, which is more than the strip's 1056 and has to
        // scroll.
        int cards = battle.weaponCars.Count + 1;
        float width = Max(1036, CardPitch * cards);
        using var view = StationWidgets.CardStrip(Strip, ref workshopScroll, width, 260);
        // Measured over the translated title of each card, so that the longest decides the size
        // for the whole strip. Only DrawCardFace reads it, and that runs on repaint too.
        if (Gui.IsRepaint)
            titleSize = RowTitleSize(
                CardName,
                CardTitle.Size,
                Enumerable
                    .Range(0, cards)
                    .Select(index => L(names.CarModelName(workshopCards.WorkshopCar(index, carriages)))),
                service: true
            );
        for (int index = 0; index < cards; index++)
            if (
                DrawCard(
                    new Rect(CardPitch * index, 0, 204, 253),
                    workshopCards.WorkshopCar(index, carriages),
                    index == shops.WorkshopSelection
                )
            )
                shops.SelectWorkshopCar(index);
    }

    /// <summary>True when the card is chosen.</summary>
    private bool DrawCard(Rect card, WeaponCar car, bool selected)
    {
        // Only the painting is limited to repaints; the button below has to run on the other
        // events as well, or it would miss its taps.
        if (Gui.IsRepaint)
            DrawCardFace(card, car, selected);
        // The first case that holds wins, so a wrecked car at the top rank asks for repair rather
        // than reporting its rank.
        string caption =
            !battle.CarOperational(car.body) ? "报废 · 请先维修"
            : car.retrofitRank >= Retrofits.MaxRank ? "已达最高等级"
            : selected ? "已选择 · 待强化"
            : "选择车厢";
        // The chosen carriage's button greys, as choosing it again would do nothing, and a focus on it moves on.
        using var enabled = Gui.EnabledIf(Retrofits.CanStrengthenCar(battle, car) && !Spent && !selected);
        // The focus opens on the first carriage that can be strengthened, until one is chosen.
        using var first = Acting(Selected == null ? ButtonAct.First : ButtonAct.Plain);
        Rect area = ForTouch(card.Inner(12, 198, 180, 40), card.Inner(10, 190, 184, 56));
        return SoundButton(area, pictures.Phase2Text(caption), serviceButton) || TouchCardTap(card);
    }

    private void DrawCardFace(Rect card, WeaponCar car, bool selected)
    {
        CutCard(card, selected ? mint : new(0.2f, 0.29f, 0.36f), 9);
        // Three smaller on each side than the card beneath, which is left showing as a rim, mint
        // when chosen.
        CutCard(card.Grown(-3), selected ? new(0.1f, 0.24f, 0.28f) : new(0.055f, 0.1f, 0.15f), 8);
        Panel(card.Inner(23, 16, 158, 99), new(0.08f, 0.16f, 0.22f));
        icons.DrawBadgedCarIcon(card.Inner(54, 17, 96, 96), car);
        using (Sized(CardName, titleSize))
            ServiceText(
                card.Inner(CardTitle.X, CardTitle.Y, CardTitle.Width, CardTitle.Height),
                names.CarModelName(car),
                CardName
            );
        // One bar for each rank that can be reached: at rank 2, bars 0 and 1 are amber and the
        // rest stay dark.
        for (int rank = 0; rank < Retrofits.MaxRank; rank++)
            CutCard(
                card.Inner(53 + 35 * rank, 175, 28, 6),
                rank < car.retrofitRank ? amber : new(0.22f, 0.3f, 0.35f),
                2
            );
    }

    private void DrawStatCards(WeaponCar? car)
    {
        if (!Gui.IsRepaint)
            return;
        // Labels depend on the type alone, so moving between two cars of one type fetches nothing.
        if (car != null && car.type != labelledType)
            (labelledType, statLabels) = (car.type, Retrofits.WorkshopStatLabels(car.type));
        ReadOnlySpan<string> hints =
        [
            battle.phase2Mode ? "选择任意载具" : "选择任意车厢",
            "强化专属功能",
            Retrofits.ArmourLabel,
        ];
        string[] shown = car == null ? [.. hints] : statLabels;
        int size = RowTitleSize(CardName, StatTitle.Size, shown.Select(L), service: true);
        for (int i = 0; i < shown.Length; i++)
        {
            // Three cards fill the strip's width exactly: the last starts at 824 and ends at 1168.
            var card = new Rect(112 + 356 * i, 464, 344, 57);
            CutCard(card, new(0.06f, 0.12f, 0.17f), 6);
            HudPixel(card.Inner(0, 12, 3, 33), i < 2 ? mint : amber);
            using (Sized(CardName, size))
                ServiceText(
                    card.Inner(StatTitle.X, StatTitle.Y, StatTitle.Width, StatTitle.Height),
                    shown[i],
                    CardName
                );
        }
    }

    private void DrawConfirmButton(WeaponCar? car)
    {
        // Without a car the price is 0 and counts as affordable; the caption and the enabling both
        // test for null before that matters.
        int price = car == null ? 0 : Retrofits.WorkshopPrice(purse, shops.Active, car);
        bool affordable = car == null || Affordable(car);
        string caption =
            Spent ? "本站强化已完成"
            : car == null ? (battle.phase2Mode ? "请先选择载具" : "请先选择车厢")
            : affordable ? $"确认强化 · {price} 金币"
            : $"金币不足 · 需要 {price}";
        // With too few coins the button still takes a tap while an advert can offer some. That tap
        // goes through UpgradeWorkshopCar like any other, and a false from SpendCoins leaves the
        // car's rank as it was.
        using var enabled = Gui.EnabledIf(
            car != null && Retrofits.CanStrengthenCar(battle, car) && !Spent && (affordable || offers.AdCanOfferCoins)
        );
        // Once the player has chosen a carriage, strengthening it is what they want next, as a research card opens on
        // its purchase; before, or when only an advert could pay, it is a spend the focus never opens on.
        using var spends = Acting(car != null && affordable ? ButtonAct.First : ButtonAct.Spends);
        if (SettlementActionButton(ConfirmButton, caption, primary: true))
            UpgradeWorkshopCar(shops.WorkshopSelection);
    }

    private bool Affordable(WeaponCar car) => purse.Coins >= Retrofits.WorkshopPrice(purse, shops.Active, car);

    private void DrawWorkshopResult(WeaponCar car, float age)
    {
        // The card enters from 40 lower: top goes from 160 at age 0 to 120 at 0.28 seconds, and
        // all its parts are placed from it.
        float top = 120 + 40 * (1 - Smooth(age / 0.28f));
        if (Gui.IsRepaint)
        {
            DrawResultHeader(car, top, age);
            DrawResultLines(car, top, age);
        }
        // Taps in the first 0.4 seconds do nothing, so one made just as the card appears does not
        // dismiss it unread.
        using var enabled = Gui.EnabledIf(age > 0.4f);
        if (SoundButton(new Rect(345, top + 389, 590, 53), "确认提升", serviceButton))
            shops.CloseWorkshopResult();
    }

    private void DrawResultHeader(WeaponCar car, float top, float age)
    {
        // The sine is shifted into 0 to 1, so the rim swings between mint and amber about every
        // 1.26 seconds.
        CutCard(302, top - 3, 676, 478, Colour.Lerp(mint, amber, 0.5f + 0.5f * Sin(5 * age)), 12);
        CutCard(306, top + 1, 668, 470, new(0.045f, 0.09f, 0.14f), 12);
        Text(340, top + 20, 600, 48, "强化完成！", serviceTitle);
        icons.DrawBadgedCarIcon(new Rect(345, top + 88, 135, 135), car);
        Text(515, top + 92, 410, 32, names.CarModelName(car), serviceName);
        // The car already carries its new rank, so the old one is worked out from it: a car now at
        // 2 reads 1 → 2.
        Text(515, top + 131, 410, 32, $"强化等级  {car.retrofitRank - 1}  →  {car.retrofitRank}", serviceNote);
        Text(
            515,
            top + 174,
            410,
            32,
            battle.phase2Mode ? "本局持续生效 · 仅强化这辆载具" : "本局持续生效 · 仅强化这节车厢",
            serviceNote
        );
    }

    private void DrawResultLines(WeaponCar car, float top, float age)
    {
        string[] lines = Retrofits.ResultLines(car.type, car.retrofitRank);
        for (int i = 0; i < lines.Length; i++)
        {
            var row = new Rect(345, top + 239 + 43 * i, 590, 37);
            Panel(row, new(0.075f, 0.16f, 0.2f));
            using var lit = Gui.ContentTint(
                Colour.Lerp(new(0.36f, 0.45f, 0.48f), mint, Clamp01((age - 0.1f - 0.08f * i) / 0.2f))
            );
            Text(row.Inner(18, 3, 558, 32), lines[i], ResultLine);
        }
    }
}
