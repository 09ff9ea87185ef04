/*
 * Draws the toll gate's screen, where the player picks a carriage and gives it up, or ends the run
 * if none may go. A card writes the choice into TollGate.Selection, and the lines and buttons
 * below the strip read it back from there. The payment interface decides which carriages may go
 * and carries out both outcomes.
 */
using Grimhaul.Modes.PhaseTwo.Art;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using Grimhaul.Train.Workshop;
using Grimhaul.Train.Workshop.Art;
using static Grimhaul.Route.Stations.StationWidgets;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Route.Stations;

/// <summary>Choosing the carriage that pays the toll.</summary>
internal sealed class TollScreen(
    IBattlefield battle,
    WorkshopIcons icons,
    ICarriageNames names,
    ConvoyLook look,
    TollGate toll,
    ITollPayment payment
)
{
    public const float CardPitch = 210;

    public static readonly Rect Strip = new(230, 180, 960, 285);
    public static readonly Rect ConfirmButton = new(230, 555, 960, 58);
    public static readonly Rect AbandonButton = new(230, 624, 960, 56);

    private Vector2 tollScroll;

    public void Draw()
    {
        DrawScreenBackdrop(new Colour(0.07f, 0.055f, 0.045f, 0.97f));
        Text(230, 60, 900, 50, "墙道 · 交出车厢后放行", serviceTitle);
        Text(
            230,
            122,
            960,
            32,
            "选择一节附加车厢作为通行费用。车头保留，交出的车厢及其改装将离开本局列车。",
            serviceNote
        );
        // Gathered while the cards are drawn, so the strip must come before the abandon button,
        // which appears only when no carriage may go.
        bool canPay = false;
        // Four cards need 840 and get the minimum of 940, which fits the strip's 960. Five need
        // 1050 and scroll.
        using (CardStrip(Strip, ref tollScroll, Max(940, battle.weaponCars.Count * CardPitch), 260))
            for (int i = 0; i < battle.weaponCars.Count; i++)
            {
                DrawCard(i);
                canPay |= payment.CanSurrenderCar(i);
            }

        // The selection is -1 until a card is picked. The line below indexes the list with it
        // whenever this is true, so CanSurrenderCar has to refuse -1.
        bool chosen = payment.CanSurrenderCar(toll.Selection);
        string line = chosen
            ? Phrase.Of("即将失去：{0}（含全部改装）", L(look.Names.Of(battle.weaponCars[toll.Selection].type)))
            : L("请选择要交出的车厢；最后一节可用动力车厢不可交出。");
        TranslatedText(new Rect(230, 487, 960, 38), line, serviceNote);
        // With a carriage chosen, giving it up is the step left, so the focus goes on to it from the card.
        using (Acting(chosen ? ButtonAct.First : ButtonAct.Discards))
            if (ServiceButton(ConfirmButton, "确认交出所选车厢并放行", chosen))
                payment.SurrenderTollCar(toll.Selection);
        using (Acting(ButtonAct.Leaves))
            if (!canPay && ServiceButton(AbandonButton, "没有可交出的车厢 · 返回关卡选择"))
                payment.AbandonAtToll();
    }

    private void DrawCard(int index)
    {
        WeaponCar car = battle.weaponCars[index];
        bool selected = index == toll.Selection;
        // Cards run left to right from index 0, and a width of 198 in a pitch of 210 leaves gaps
        // of 12.
        var card = new Rect(CardPitch * index, 0, 198, 245);
        Panel(card, selected ? new Colour(0.37f, 0.23f, 0.14f) : new Colour(0.15f, 0.13f, 0.12f));
        icons.DrawBadgedCarIcon(card.Inner(46, 10, 106, 106), car);
        ServiceText(card.Inner(10, 122, 178, 35), names.CarModelName(car), serviceName);
        TranslatedText(
            card.Inner(10, 155, 178, 30),
            battle.CarOperational(car.body) ? Phrase.Of("强化等级 {0}", car.retrofitRank) : L("报废车厢"),
            serviceNote
        );
        if (
            PickCard(
                card,
                card.Inner(10, 188, 178, 54),
                selected ? "已选择" : "选择交出",
                // The chosen card greys, as choosing it again would do nothing.
                payment.CanSurrenderCar(index) && !selected
            )
        )
            toll.Select(index);
    }
}
