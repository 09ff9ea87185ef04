using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Route.Stations.StationWidgets;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Route.Stations;

/// <summary>Choosing the carriage that pays the toll.</summary>
internal sealed class TollScreen(GrimhaulPrototype game)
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
        bool canPay = false;
        using (CardStrip(Strip, ref tollScroll, Max(940, game.carriages.Cars.Count * CardPitch), 260))
            for (int i = 0; i < game.carriages.Cars.Count; i++)
            {
                DrawCard(i);
                canPay |= game.CanSurrenderCar(i);
            }

        bool chosen = game.CanSurrenderCar(game.toll.Selection);
        string line = chosen
            ? Phrase.Of(
                "即将失去：{0}（含全部改装）",
                L(game.convoyLook.Names.Of(game.carriages.Cars[game.toll.Selection].type))
            )
            : L("请选择要交出的车厢；最后一节可用动力车厢不可交出。");
        TranslatedText(new Rect(230, 487, 960, 38), line, serviceNote);
        if (ServiceButton(ConfirmButton, "确认交出所选车厢并放行", chosen))
            game.SurrenderTollCar(game.toll.Selection);
        if (!canPay && ServiceButton(AbandonButton, "没有可交出的车厢 · 返回关卡选择"))
            Abandon();
    }

    /// <summary>The run is cleared away behind the transition, not in plain view.</summary>
    private void Abandon()
    {
        if (game.QueueScreenTransition(Abandon))
            return;
        game.ResetRun();
        game.OpenLevelSelection();
    }

    private void DrawCard(int index)
    {
        WeaponCar car = game.carriages.Cars[index];
        bool selected = index == game.toll.Selection;
        var card = new Rect(CardPitch * index, 0, 198, 245);
        Panel(card, selected ? new Colour(0.37f, 0.23f, 0.14f) : new Colour(0.15f, 0.13f, 0.12f));
        game.WorkshopIcons.DrawBadgedCarIcon(card.Inner(46, 10, 106, 106), car);
        ServiceText(card.Inner(10, 122, 178, 35), game.CarModelName(car), serviceName);
        TranslatedText(
            card.Inner(10, 155, 178, 30),
            game.CarOperational(car.body) ? Phrase.Of("强化等级 {0}", car.retrofitRank) : L("报废车厢"),
            serviceNote
        );
        if (PickCard(card, card.Inner(10, 188, 178, 54), selected ? "已选择" : "选择交出", game.CanSurrenderCar(index)))
            game.toll.Select(index);
    }
}
