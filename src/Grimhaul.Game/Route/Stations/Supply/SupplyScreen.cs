/*
 * Draws the screen of the docked station and turns its buttons into calls on the dock, which does
 * the actual work. Draw goes from the header through the strip of cards to the repair and continue
 * buttons, and reads prices, widths and order afresh from the train and the purse on each call.
 * The scroll, the last swap and the armed unload live in SupplyStation; the screen itself keeps
 * only the title size. Place 0 is the locomotive, and higher places lie further left.
 */
using Grimhaul.Core.Interface;
using Grimhaul.Progression.Missions;
using Grimhaul.Progression.Research;
using Grimhaul.Route.Harvest.Workers;
using Grimhaul.Services.Ads;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using Grimhaul.Train.Damage;
using Grimhaul.Train.Fusion;
using Grimhaul.Train.Workshop;
using static Grimhaul.Route.Stations.StationWidgets;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Route.Stations;

/// <summary>The docked train as a strip of cards, the locomotive at its right end.</summary>
internal sealed class SupplyScreen(
    IBattlefield battle,
    IGameArt art,
    MissionCards missionCards,
    ICarriageNames names,
    IWorkshopPictures wording,
    TrainCarriages carriages,
    SupplyStation supply,
    WorkerCrew gatherers,
    RepairReadouts repairReadouts,
    IStationPurse purse,
    IAdOffers offers,
    ISupplyDock dock,
    ServiceCoins coins
)
{
    /// <summary>The panel is laid out to the right of the middle, and centred by this shift.</summary>
    public const float Shift = -114;
    /// <summary>
    /// SupplyContentWidth repeats this number, so the two must change together or the cards no
    /// longer fit the strip.
    /// </summary>
    public const float CardPitch = 174;
    private const float HullBarWidth = 134;
    /// <summary>
    /// The hull scale never goes below this. If no carriage has more than 320 hull points, the 134
    /// pixels stand for 320, and a carriage of 160 gets a bar of 67.
    /// </summary>
    private const float SmallestHullScale = 320;
    public const float WheelStep = 38;

    public static readonly Rect Viewport = new(300, 196, 900, 352);
    public static readonly Rect RepairAllButton = new(308, 610, 320, 60);
    public static readonly Rect ContinueButton = new(928, 610, 268, 60);

    /// <summary>Where a card's title stands, from the card's left edge.</summary>
    private static readonly Rect CardTitle = new(8, 2, 158, 40);

    /// <summary>The one size of the strip's titles in this repaint.</summary>
    private int titleSize;

    private bool Convoy => battle.phase2Mode;

    /// <summary>The width of the strip of cards on the canvas, for a train of this many bodies with the locomotive.</summary>
    public static float SupplyContentWidth(int bodies) => Max(888, 174 * bodies + 12);

    /// <summary>
    /// Where the strip opens: at its end, where the locomotive is, unless the carriage to repair first lies beyond that
    /// view; then with that one at the left edge, so that its live button shows. Otherwise a pad player who sees only
    /// intact carriages' greyed-out buttons has nothing in the strip to walk to, and no way to scroll it.
    /// </summary>
    /// <param name="first">The carriage's place from the locomotive; -1 for none.</param>
    public static float OpeningScroll(int bodies, int first)
    {
        // Up to five bodies give a content width of 888, less than the view's 900, so the range is
        // 0. Eight give 1404 and a range of 504.
        float end = SupplyScrollRange(bodies);
        if (first < 0)
            return end;
        // The left edge of that carriage's card, by the same sum as StationCarX at rest. With
        // eight bodies, place 5 starts at 348 and the strip opens at 336, keeping a 12 pixel
        // margin. Place 2 starts at 870, and the clamp brings 858 back to the end, 504, where the
        // card is in view anyway.
        float left = SupplyContentWidth(bodies) - 12 - CardPitch * (first + 1);
        return Clamp(left - 12, 0, end);
    }

    /// <summary>How far the strip of a train of this many bodies scrolls.</summary>
    public static float SupplyScrollRange(int bodies) => Max(0, SupplyContentWidth(bodies) - Viewport.Width);

    private long TotalRepairCost =>
        RepairPrices.StationTotalRepairCost(carriages.States, purse.Endless, purse.Run.EndlessKilometres, purse.Stage);

    private float ContentWidth => SupplyContentWidth(carriages.Order.Count);

    /// <summary>
    /// Endless mode is tested before the stage, so its rule wins. These texts only describe the
    /// prices, which RepairPrices works out from the same mode and stage, so a changed multiplier
    /// must be changed here too. Each ends in a separator because DrawHeader appends the ordering
    /// rule.
    /// </summary>
    private string PriceRule =>
        purse.Endless ? "每100缺失耐久15金 · 最低5金 · 重建另加40金 · 随里程涨价 · "
        : purse.Stage == LevelId.UndertowDepths ? "本关维修及报废重建费用 ×4 · "
        : purse.Stage == LevelId.FrostPlateau ? "本关维修及报废重建费用 ×3 · "
        : "按缺失耐久计费 · 报废重建另收费 · ";

    /// <summary>
    /// The missing research is named first, since recalling the workers would not unlock
    /// reordering.
    /// </summary>
    private string Hint =>
        !dock.ReorderUnlocked ? "请在科技树研究「补给站编组」，解锁车厢前移、后移。"
        : gatherers.WorkersBoarded ? "左侧车尾 · 右侧车头 · 耐久条使用统一比例尺 · 横向滚动查看。"
        : "正在召回工人，上车后可调整车厢顺序。";

    public void Draw()
    {
        DrawScreenBackdrop(new Colour(0.025f, 0.05f, 0.085f, 0.83f));
        // Holds until Draw returns, so everything below uses unshifted coordinates. The panel runs
        // from 280 to 1228 with its middle at 754, which the shift brings to 640. The backdrop is
        // drawn before it and stays where it is.
        using var centred = Gui.Translate(Shift, 0);
        CutCard(280, 70, 948, 610, new Colour(0.065f, 0.105f, 0.16f), 12);
        DrawHeader();
        DrawStrip();
        ServiceText(new Rect(308, 559, 888, 30), wording.Phase2Text(Hint), serviceNote);
        DrawRepairAll();
        if (ServiceButton(ContinueButton, "继续出发", dock.CanLeaveSupplyStation))
            dock.LeaveSupplyStation();
        if (!battle.LocomotiveIntact)
            Text(650, 582, 260, 28, Convoy ? "修复领航战车即可出发" : "修复一个车头即可出发", serviceNote);
    }

    private void DrawHeader()
    {
        HudPixel(306, 86, 4, 55, Convoy ? amber : mint);
        Text(326, 90, 620, 48, Convoy ? "荒漠加油汽修站" : "中途补给站", serviceTitle);
        coins.DrawServiceCoins(new Rect(1002, 97, 194, 40), purse.Coins);
        string orderRule = dock.ReorderUnlocked ? "调整顺序免费" : "编组需科技解锁";
        // Each half is translated by itself before they are joined, so the translations need no
        // entry for every pairing.
        TranslatedServiceText(
            new Rect(308, 151, 888, 30),
            Phrase.Of("{0}{1}", L(PriceRule), L(orderRule)),
            serviceNote
        );
        HudPixel(308, 185, 888, 1, new Colour(0.24f, 0.36f, 0.43f));
    }

    private void DrawRepairAll()
    {
        long total = TotalRepairCost;
        string caption =
            total > 0 ? Phrase.Of("全部修复 · {0} 金", total) : L(Convoy ? "全车队已修复" : "全列车已修复");
        using (Acting(ButtonAct.Spends))
            if (TranslatedServiceButton(RepairAllButton, caption, CanPay(total)))
                dock.StationRepairAll();
        // Worked out again instead of reusing the total above, because a press on the button may
        // just have changed both the hulls and the purse.
        long shortfall = TotalRepairCost - purse.Coins;
        if (shortfall > 0)
            TranslatedText(
                new Rect(308, 582, 320, 26),
                Phrase.Of(Convoy ? "全修还差 {0} 金，可单辆维修" : "全修还差 {0} 金，可单节维修", shortfall),
                serviceNote
            );
    }

    /// <summary>
    /// A price of 0 means nothing to repair and greys the button. With too few coins it stays live
    /// as long as an advert can offer some, so a press does not prove that the purse covers the
    /// price.
    /// </summary>
    private bool CanPay(long price) =>
        price > 0 && !supply.SwapBusy(Clock.UnscaledTime) && (purse.Coins >= price || offers.AdCanOfferCoins);

    private void DrawStrip()
    {
        // Handled before the strip is opened and then consumed, so that the same wheel turn is not
        // used a second time further down.
        if (Gui.Event.Kind == GuiEventKind.ScrollWheel && Gui.Enabled && Gui.PointerIn(Viewport))
        {
            // Horizontal wheel movement adds and vertical subtracts: a wheel Y of -1 raises the
            // scroll by 38 pixels, towards the locomotive.
            supply.Scroll.X = Clamp(
                supply.Scroll.X + (Gui.Event.Wheel.X - Gui.Event.Wheel.Y) * WheelStep,
                0,
                SupplyScrollRange(carriages.Order.Count)
            );
            Gui.Event.Consume();
        }
        using var strip = CardStrip(Viewport, ref supply.Scroll, ContentWidth, 330);
        if (!Convoy)
            DrawCouplings();

        // One scale for all, so that the bars of different carriages compare.
        float largestHull = SmallestHullScale;
        foreach (CarState state in carriages.States)
            largestHull = Max(largestHull, state.maxHealth);

        // Measured over all the titles before the first card is drawn, so that one long name
        // counts for the whole row. Events other than a repaint reuse the last size.
        if (Gui.IsRepaint)
            titleSize = RowTitleSize(
                serviceName,
                CardTitle.Size,
                Enumerable.Range(0, carriages.Order.Count).Select(index => Title(carriages.Order[index], index))
            );
        // By index: a card's buttons change the list.
        for (int i = 0; i < carriages.Order.Count; i++)
        {
            // A body without a hull state gets no card, but its place stays empty, as positions
            // follow the index.
            if (battle.GetCarState(carriages.Order[i]) is not { } state)
                continue;
            float x = StationCarX(state.car, i);
            DrawCarriage(state, i, x);
            DrawHull(state, x, HullBarWidth / largestHull);
            DrawCardButtons(state, i, x);
            repairReadouts.DrawRepairFeedback(state, x + 87, 188);
        }
    }

    /// <summary>A card's left edge; the two cards of a swap slide to their new places.</summary>
    private float StationCarX(SceneObject body, int index)
    {
        // Runs from 0 to 1 over the swap's 0.3 seconds and then stays at 1, which leaves each card
        // at its index. The order has already changed when the slide starts: a card moved from
        // place 2 to 3 has index 3, and at a slide of 0.5 it stands at 2.5.
        float slide = Smooth(Clamp01((Clock.UnscaledTime - supply.SwapStarted) / SupplyStation.SwapDuration));
        int from =
            body == supply.SwapFirst ? supply.SwapFrom
            : body == supply.SwapSecond ? supply.SwapTo
            : index;
        // Counted from the right end, so a short train stands against the right edge. With four
        // bodies the content is 888 wide, place 0 starts at 702 and place 3 at 180.
        return ContentWidth - 12 - CardPitch * (1 + Lerp(from, index, slide));
    }

    private void DrawCouplings()
    {
        for (int i = 1; i < carriages.Order.Count; i++)
        {
            float ahead = StationCarX(carriages.Order[i - 1], i - 1),
                behind = StationCarX(carriages.Order[i], i);
            // From the middle of one card to the middle of the next: cards at 702 and 528 give a
            // bar from 615, 174 long. Min and Abs are needed because two swapping cards pass each
            // other, and the length shrinks to 0 as they meet.
            float left = Min(ahead, behind) + CardPitch / 2,
                length = Abs(ahead - behind);
            HudPixel(left, 117, length, 8, new Colour(0.32f, 0.43f, 0.47f));
            HudPixel(left, 120, length, 2, new Colour(0.62f, 0.72f, 0.73f));
        }
    }

    /// <summary>A card's title: its place in the train and its name, translated.</summary>
    private string Title(SceneObject body, int index)
    {
        // Null stands for the locomotive, which has no weapon car, and the name then depends on
        // the mode alone.
        WeaponCar? car = body == carriages.Locomotive ? null : battle.FindWeaponCar(body);
        string name =
            car != null ? names.CarModelName(car)
            : Convoy ? "领航战车"
            : "原车头";
        return Phrase.Of("{0}  {1}", index + 1, L(name));
    }

    private void DrawCarriage(CarState state, int index, float x)
    {
        WeaponCar? car = state.car == carriages.Locomotive ? null : battle.FindWeaponCar(state.car);
        CutCard(x + 6, 158, 162, 170, new Colour(0.095f, 0.155f, 0.21f), 6);
        HudPixel(x + 6, 166, 3, 154, state.wrecked ? new Colour(0.95f, 0.4f, 0.3f) : mint);
        using (Gui.Tint(state.wrecked ? new Colour(0.42f, 0.42f, 0.42f) : Colour.White))
            Gui.DrawTexture(
                new Rect(x + 4, 30, 166, 166),
                art.Icons.SupplyCarIcon(car?.type ?? CarriageType.Locomotive)
            );
        if (car != null)
            FusionMarks.DrawMarkIIBadge(missionCards, new Rect(x + 42, 74, 90, 74), car);
        // After the picture, whose clear top reaches up under the name.
        using (Sized(serviceName, titleSize))
            TranslatedText(
                new Rect(x + CardTitle.X, CardTitle.Y, CardTitle.Width, CardTitle.Height),
                Title(state.car, index),
                serviceName
            );
    }

    private static void DrawHull(CarState state, float x, float scale)
    {
        float share = state.health / state.maxHealth;
        // The trough is 4 pixels wider than the full bar, leaving a rim of 2 on each side. The
        // fill is capped at the maximum so that it cannot run past the trough.
        HudPixel(x + 18, 170, state.maxHealth * scale + 4, 12, new Colour(0.025f, 0.06f, 0.085f));
        if (share > 0)
            HudPixel(
                x + 20,
                172,
                Min(state.health, state.maxHealth) * scale,
                8,
                share <= 0.25f ? new Colour(1, 0.38f, 0.26f)
                    : share <= 0.5f ? amber
                    : mint
            );
        // Rounded up, so a hull with 0.4 left reads 1 and not 0.
        TranslatedText(
            new Rect(x + 12, 184, 150, 24),
            Phrase.Of(
                state.wrecked ? "报废 · {0}/{1}" : "{0}/{1}",
                CeilToInt(state.health),
                CeilToInt(state.maxHealth)
            ),
            healthText
        );
    }

    private void DrawCardButtons(CarState state, int index, float x)
    {
        SceneObject body = state.car;
        int price = RepairPrices.StationRepairCost(
            carriages.StateOf(body),
            purse.Endless,
            purse.Run.EndlessKilometres,
            purse.Stage
        );
        string repair = price > 0 ? Phrase.Of(state.wrecked ? "重建 {0} 金" : "维修 {0} 金", price) : L("完好");
        using (Acting(ButtonAct.Spends))
            if (TranslatedServiceButton(new Rect(x + 14, 211, 150, 50), repair, CanPay(price)))
                dock.StationRepair(body);
        // An offset of -1 moves the carriage towards the locomotive, which is to the right on
        // screen, so this button stands on the right and the one for +1 on the left.
        if (ServiceButton(new Rect(x + 91, 266, 73, 54), "前移", dock.CanMoveStationCar(index, -1)))
            dock.MoveStationCar(index, -1);
        if (ServiceButton(new Rect(x + 14, 266, 73, 54), "后移", dock.CanMoveStationCar(index, 1)))
            dock.MoveStationCar(index, 1);
        if (!dock.UnloadUnlocked || body == carriages.Locomotive)
            return;
        // Both presses of an unload make the same call to the dock. The label only reports whether
        // this body is armed, and falls back once the 3 seconds have passed.
        using var discards = Acting(ButtonAct.Discards);
        if (
            ServiceButton(
                new Rect(x + 96, 38, 72, 36),
                supply.IsUnloadArmed(body, Clock.UnscaledTime) ? "确认" : "卸下",
                dock.CanUnloadStationCar(body)
            )
        )
            dock.UnloadStationCar(body);
    }
}
