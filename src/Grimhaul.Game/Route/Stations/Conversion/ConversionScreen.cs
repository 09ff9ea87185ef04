using Grimhaul.Train;
using Grimhaul.Train.Workshop;
using Grimhaul.Train.Workshop.Art;
using static Grimhaul.Route.Stations.StationWidgets;

namespace Grimhaul.Route.Stations;

/// <summary>Choosing the carriage to convert and its template, then the result.</summary>
internal sealed class ConversionScreen(
    IBattlefield battle,
    WorkshopIcons icons,
    ICarriageNames names,
    ConversionStation conversion,
    ICarriageConversion bench
)
{
    public const float CardPitch = 210;

    public static readonly Rect Strip = new(230, 190, 960, 310);
    public static readonly Rect ConfirmButton = new(230, 525, 960, 58);
    public static readonly Rect LeaveButton = new(230, 612, 960, 60);

    private Vector2 conversionScroll;

    public void Draw()
    {
        bool done = conversion.Used;
        DrawScreenBackdrop(new Colour(0.045f, 0.085f, 0.1f, 0.97f));
        Text(230, 60, 960, 50, done ? "车厢转换完成" : "改装站 · 车厢转换", serviceTitle);
        if (done)
            DrawResult();
        else
            DrawChoice();
        if (ServiceButton(LeaveButton, done ? "完成 · 继续旅程" : "跳过转换 · 继续旅程"))
            bench.LeaveConversionStation();
    }

    private void DrawResult()
    {
        Panel(new Rect(230, 190, 960, 240), new Colour(0.13f, 0.29f, 0.3f));
        Text(265, 240, 880, 60, conversion.Result, serviceTitle);
        Text(265, 330, 880, 40, "已保留强化等级与耐久比例，模板车厢保留。", serviceNote);
    }

    private void DrawChoice()
    {
        Text(
            230,
            122,
            960,
            55,
            "先选择要改装的车厢，再选择另一节作为模板。每站免费转换一次，保留改装与耐久比例。",
            serviceNote
        );
        int nextTemplate = NearestTemplate();
        using (CardStrip(Strip, ref conversionScroll, Max(940, battle.weaponCars.Count * CardPitch), 290))
            for (int i = 0; i < battle.weaponCars.Count; i++)
                DrawCard(i, nextTemplate);
        bool ready = bench.CanConvertCar(conversion.Source, conversion.Template);
        // With both carriages chosen, converting is the step left, so the focus goes on to it from the template.
        using var confirms = Acting(ready ? ButtonAct.First : ButtonAct.Discards);
        if (ServiceButton(ConfirmButton, "确认转换为模板车厢", ready))
            bench.ConvertCar(conversion.Source, conversion.Template);
    }

    /// <summary>
    /// Once the carriage to rebuild is chosen and no template yet, the template nearest it that it may take, where the
    /// focus goes on; else -1.
    /// </summary>
    private int NearestTemplate()
    {
        if (conversion.Source < 0 || conversion.Template >= 0)
            return -1;
        int nearest = -1;
        for (int i = 0; i < battle.weaponCars.Count; i++)
            if (
                bench.CanConvertCar(conversion.Source, i)
                && (nearest < 0 || Abs(i - conversion.Source) < Abs(nearest - conversion.Source))
            )
                nearest = i;
        return nearest;
    }

    /// <summary>
    /// Whether some other carriage could be this one's template: choosing one that can take none, as the locomotive,
    /// would lead nowhere.
    /// </summary>
    private bool CanBeRebuilt(int index)
    {
        for (int template = 0; template < battle.weaponCars.Count; template++)
            if (bench.CanConvertCar(index, template))
                return true;
        return false;
    }

    /// <param name="nextTemplate">The card whose template button the focus goes on to, or -1.</param>
    private void DrawCard(int index, int nextTemplate)
    {
        WeaponCar car = battle.weaponCars[index];
        bool source = index == conversion.Source,
            template = index == conversion.Template;
        var card = new Rect(CardPitch * index, 0, 198, 280);
        Panel(
            card,
            source ? new Colour(0.34f, 0.25f, 0.13f)
                : template ? new Colour(0.13f, 0.34f, 0.32f)
                : new Colour(0.12f, 0.17f, 0.2f)
        );
        icons.DrawBadgedCarIcon(card.Inner(46, 5, 106, 106), car);
        ServiceText(card.Inner(10, 119, 178, 40), names.CarModelName(car), serviceName);
        // The focus opens on the first carriage that can be chosen for the change. A chosen button greys, as choosing
        // it again would do nothing, and the focus goes on to the next step.
        using (Acting(conversion.Source < 0 ? ButtonAct.First : ButtonAct.Plain))
            if (
                ServiceButton(
                    card.Inner(10, 164, 178, 52),
                    source ? "待改装" : "选择待改装",
                    CanBeRebuilt(index) && !source
                )
            )
                conversion.ChooseSource(index);
        using (Acting(index == nextTemplate ? ButtonAct.First : ButtonAct.Plain))
            if (
                ServiceButton(
                    card.Inner(10, 222, 178, 52),
                    template ? "模板已选择" : "用作模板",
                    bench.CanConvertCar(conversion.Source, index) && !template
                )
            )
                conversion.ChooseTemplate(index);
    }
}
