/*
 * Draws the yard's screen and passes the player's choices on. While the departure clock runs, only
 * the summary is drawn; otherwise the header and the leave button surround either the crusher's
 * animation or the strip of cards. Picking a card only sets the yard's Selection, and the confirm
 * button then asks the press to crush it. The press decides what may be crushed, and the cards,
 * the message and the confirm button all ask it on each draw.
 */
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using Grimhaul.Train.Workshop;
using Grimhaul.Train.Workshop.Art;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.Icons.TierColours;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Route.Stations.StationWidgets;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Route.Stations;

/// <summary>Choosing the carriages to crush.</summary>
internal sealed class RecyclingScreen(
    IGameArt art,
    IBattlefield battle,
    WorkshopIcons icons,
    ICarriageNames names,
    RecyclingYard recycling,
    ICarriageRecycling press
)
{
    public const float CardPitch = 232;

    /// <summary>The strip reaches this far above the cards, so that the one in focus grows without being cut.</summary>
    private const float PopRoom = 8;

    /// <summary>
    /// Moving the top up by PopRoom and adding it to the height leaves the bottom edge at 516, and
    /// DrawCard starts its cards PopRoom down, so they still begin at 190 on the screen.
    /// </summary>
    public static readonly Rect Strip = new(220, 190 - PopRoom, 970, 326 + PopRoom);
    public static readonly Rect ConfirmButton = new(220, 555, 970, 56);
    public static readonly Rect LeaveButton = new(220, 618, 970, 60);

    private readonly RecyclingShow show = new(art, battle, recycling);
    /// <summary>
    /// A copy of its own, because DrawCard recolours it for each card while other texts go on using
    /// serviceNote.
    /// </summary>
    private readonly GuiStyle rarityStyle = serviceNote with { };

    /// <summary>
    /// The checks run from the broadest reason to the narrowest: a used-up yard first, then a
    /// choice that the press refuses, where the carriage count picks the wording, and last the loss
    /// that confirming would bring.
    /// </summary>
    private string Message
    {
        get
        {
            if (recycling.Uses >= RecyclingYard.RecyclingLimit)
                return L("本场回收次数已用完，后续路段可再次回收。");
            if (!press.CanRecycleCar(recycling.Selection))
                return L(
                    battle.weaponCars.Count > 1
                        ? "请选择材料车厢；主车头和最后一节可用动力车厢不可回收。"
                        : "至少需要两节附加车厢，才能回收一节并强化另一节。"
                );
            // Selection is -1 when nothing is chosen, so this index relies on the press having
            // accepted it just above.
            WeaponCar car = battle.weaponCars[recycling.Selection];
            return Phrase.Of("将永久失去：{0} · {1}", L(names.CarModelName(car)), Details(car));
        }
    }

    /// <summary>A carriage's rarity and level, translated.</summary>
    public static string Details(WeaponCar car) =>
        Phrase.Of("{0} · {1}", RecyclingRarity(car.type), RecyclingCarLevel(car));

    /// <summary>
    /// Carriages that are not weapon cars take the first rarity name, and a tier beyond the table
    /// takes the last.
    /// </summary>
    private static string RecyclingRarity(CarriageType type) =>
        L(rarityNames[IsWeaponCar(type) ? Min((int)GetWeaponTier(type), rarityNames.Length - 1) : 0]);

    private static string RecyclingCarLevel(WeaponCar car) =>
        Phrase.Of(
            "{0} · 强化 Lv.{1}",
            L(
                car.markIII ? "三型"
                : car.markII ? "二型"
                : "一型"
            ),
            car.retrofitRank
        );

    public void Draw()
    {
        if (recycling.DepartureAge >= 0)
        {
            show.DrawRecyclingDeparture(recycling.DepartureAge);
            return;
        }
        DrawScreenBackdrop(new Colour(0.055f, 0.075f, 0.075f, 0.97f));
        Text(220, 52, 970, 52, "回收场 · 碾碎车厢，强化其余车厢", serviceTitle);
        Text(220, 111, 970, 34, "每次伤害 +10% · 攻速 +10%，可叠加并随车厢保留。每座回收场最多使用两次。", serviceNote);
        TranslatedText(
            new Rect(220, 150, 970, 30),
            Phrase.Of(
                "本场已回收：{0} / {1}    新加入的车厢从下一次回收开始获得加成。",
                recycling.Uses,
                RecyclingYard.RecyclingLimit
            ),
            serviceNote
        );
        // Read once, before the choice is drawn. If this pass confirms a crush, the leave button
        // below is still live, but the press refuses to leave because the yard is no longer idle.
        bool crushing = recycling.CrusherAge >= 0;
        if (crushing)
            show.DrawRecyclingAnimation(recycling.CrusherAge);
        else
            DrawChoice();
        if (ServiceButton(LeaveButton, recycling.Uses > 0 ? "完成回收 · 继续行驶" : "跳过回收 · 继续行驶", !crushing))
            press.LeaveRecyclingYard();
    }

    private void DrawChoice()
    {
        // The content is never narrower than 950: four carriages need 928 and get 950, while five
        // need 1160 and scroll.
        using (CardStrip(Strip, ref recycling.Scroll, Max(950, battle.weaponCars.Count * CardPitch), 302 + PopRoom))
            for (int i = 0; i < battle.weaponCars.Count; i++)
                DrawCard(i);
        TranslatedText(new Rect(220, 520, 970, 32), Message, serviceNote);
        bool chosen = press.CanRecycleCar(recycling.Selection);
        // With a carriage chosen, crushing it is the step left, so the focus goes on to it from the card.
        using var confirms = Acting(chosen ? ButtonAct.First : ButtonAct.Discards);
        // A successful crush sets Selection back to -1, so the next choice starts afresh.
        if (ServiceButton(ConfirmButton, "确认碾碎所选车厢 · 其余车厢伤害 / 攻速 +10%", chosen))
            press.RecycleCar(recycling.Selection);
    }

    private void DrawCard(int index)
    {
        WeaponCar car = battle.weaponCars[index];
        bool selected = index == recycling.Selection;
        // Positions are in the strip's scrolled content, not on the screen; the pitch of 232
        // leaves 12 between cards 220 wide.
        var card = new Rect(CardPitch * index, PopRoom, 220, 298);
        rarityStyle.TextColour = CarriageTierColor(car.type);
        Panel(card, selected ? new Colour(0.38f, 0.25f, 0.11f) : new Colour(0.12f, 0.17f, 0.18f));
        HudPixel(card with { Height = 4 }, rarityStyle.TextColour);
        icons.DrawBadgedCarIcon(card.Inner(64, 8, 92, 92), car);
        ServiceText(card.Inner(10, 102, 200, 42), names.CarModelName(car), serviceName);
        TranslatedText(Line(143), Phrase.Of("稀有度：{0}", RecyclingRarity(car.type)), rarityStyle);
        TranslatedText(Line(169), RecyclingCarLevel(car), serviceNote);
        TranslatedText(Line(195), Phrase.Of("伤害 / 攻速 +{0}%", 10 * car.recyclingStacks), serviceNote);
        // The place comes from the train order, which is separate from the card's index, and only
        // a carriage that still operates shows one.
        TranslatedText(
            Line(221),
            battle.CarOperational(car.body)
                ? Phrase.Of("列车第 {0} 节", battle.trainOrder.IndexOf(car.body) + 1)
                : L("报废车厢 · 可作材料"),
            serviceNote
        );
        // The chosen card greys, as choosing it again would do nothing.
        bool live = press.CanRecycleCar(index) && !selected;
        if (PickCard(card, card.Inner(10, 250, 200, 46), selected ? "已选择" : "选择回收", live))
            recycling.Select(index);

        Rect Line(float y) => card.Inner(10, y, 200, 28);
    }
}
