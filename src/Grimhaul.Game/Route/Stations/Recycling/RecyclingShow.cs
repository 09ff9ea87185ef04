/*
 * Draws both animations purely from the age it is given, so it keeps no clock and can draw any
 * moment again. RecyclingYard advances the ages and uses the same timing constants for its sounds
 * and for ending each animation. Crushed carriages come from the yard's records, since they have
 * left the train, while the carriages that gain are read live from the battlefield.
 */
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Services.Localization;
using Grimhaul.Train;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Route.Stations;

/// <summary>The yard's two animations: the crusher, and the summary as the train leaves. Times are seconds.</summary>
internal sealed class RecyclingShow(IGameArt art, IBattlefield battle, RecyclingYard recycling)
{
    /// <summary>
    /// RecyclingYard plays its sounds and ends the animations by these times, so changing one moves
    /// the picture and the sound together. The impact must stay before the crusher's end, and both
    /// summary times before the departure's end.
    /// </summary>
    public const float CrusherImpactAt = 0.65f;
    public const float CrusherDuration = 1.8f;
    public const float SummaryCrushAt = 1.35f;
    public const float SummaryBoostAt = 2;
    public const float RecyclingDepartureDuration = 2.8f;

    private const float JawShutAt = 0.8f;
    private const float RowY = 330;

    /// <summary>Keeps the summary readable over the train.</summary>
    private static readonly Colour TextPlate = ink.WithAlpha(0.85f);

    private readonly GuiStyle centredName = serviceName with { Alignment = Alignment.MiddleCentre };
    private readonly GuiStyle centredNote = serviceNote with { Alignment = Alignment.MiddleCentre };

    public void DrawRecyclingAnimation(float age)
    {
        float travel = 126 * Smooth(Clamp01(age / JawShutAt));
        Panel(new Rect(360, 206, 680, 300), new Colour(0.1f, 0.14f, 0.14f));
        TranslatedText(
            new Rect(385, 214, 630, 35),
            age < JawShutAt ? Phrase.Of("正在碾碎：{0}", L(recycling.Result)) : L("材料已用于强化其余车厢"),
            centredName
        );
        // The top drops by the jaw's travel and the height shrinks by the same amount, so the
        // bottom stays at 404. At the full travel of 126 the icon is 12 high.
        Gui.DrawTexture(new Rect(629, 266 + travel, 138, 138 - travel), art.Icons.carIcons.Of(recycling.ScrapType));
        Panel(new Rect(599, 393, 198, 24), new Colour(0.32f, 0.36f, 0.36f));
        Panel(new Rect(599, 255 + travel, 198, 22), amber);
        for (int tooth = 0; tooth < 8; tooth++)
            HudPixel(604 + 24 * tooth, 259 + travel, 9, 14, ink);

        // Sparks alternate left and right, and each higher number flies wider and higher. Halfway
        // through, spark 13 is 118 to the right and 79 up; the sine brings each back to its
        // starting height at the end.
        float flight = Progress(CrusherImpactAt, CrusherDuration, age);
        if (flight > 0)
            for (int i = 0; i < 14; i++)
                HudPixel(
                    695 + (i % 2 == 0 ? -1 : 1) * (80 + 12 * i) * flight,
                    395 - Sin(Pi * flight) * (40 + 3 * i),
                    7,
                    7,
                    SparkColour(i)
                );
        if (age > 0.95f)
            Text(400, 442, 600, 36, "其余车厢：伤害 +10%    攻速 +10%", centredName);
    }

    public void DrawRecyclingDeparture(float age)
    {
        IReadOnlyList<RecycledCarRecord> records = recycling.RecycledCars;
        DrawScreenBackdrop(new Colour(0.025f, 0.035f, 0.045f, 0.28f));
        Text(230, 68, 960, 50, age < SummaryCrushAt ? "本次移除的车厢" : "车厢已回收 · 材料强化完成", serviceTitle);
        TranslatedText(
            new Rect(230, 125, 960, 30),
            Phrase.Of("本次回收 {0} 节 · 其余车厢已获得对应伤害和攻速加成", records.Count),
            serviceNote
        );
        for (int i = 0; i < records.Count; i++)
        {
            // Centres the row on x = 640: one record stands there, two stand at 485 and 795.
            var place = new Vector2(640 + 310 * (i - (records.Count - 1) / 2f), RowY);
            DrawRecord(records[i], place, age);
            // The flight takes 1.2 seconds, from 1.35 to 2.55, and so is over before the summary
            // ends at 2.8.
            if (age > SummaryCrushAt)
                DrawSparks(place, Clamp01((age - SummaryCrushAt) / 1.2f));
        }
        // The marks stay at full strength until 2.3 and fade over the last half second; at 2.55
        // they are at 0.5.
        if (age > SummaryBoostAt)
            MarkStrengthened(Clamp01((RecyclingDepartureDuration - age) * 2));
        PlainCard(new Rect(440, 566, 400, 40), TextPlate, 6);
        Text(290, 568, 700, 36, age < SummaryBoostAt ? "移除记录正在结算…" : "强化已生效，即将继续行驶", centredName);
    }

    private static Colour SparkColour(int number) => number % 2 == 0 ? amber : mint;

    private void DrawRecord(RecycledCarRecord record, Vector2 place, float age)
    {
        // The two phases meet at 1.25: the card gathers to its place from 0.5 to 1.25, and is
        // squashed from then until 1.75.
        float gathered = Smooth(Clamp01((age - 0.5f) / 0.75f)),
            crushed = Smooth(Clamp01((age - 1.25f) * 2));
        // The start is clamped because the carriage may have stood outside the visible canvas or
        // under the heading.
        Vector2 centre = Lerp(Vector2.Clamp(record.origin, new(280, 245), new(1000, 460)), place, gathered);
        float size = 74 + 42 * gathered,
            height = size * (1 - 0.92f * crushed);
        Rect card = Rect.Around(centre, 1.2f * size, 1.2f * size);
        // Only the card and its icon fade, from 1.8 to 2.3; the name plate below stays to the end.
        using (Gui.Fade(Clamp01(1 - (age - 1.8f) * 2)))
        {
            CutCard(card, new Colour(0.48f, 0.12f, 0.08f, 0.9f), 6);
            Gui.DrawTexture(
                new Rect(centre.X - size / 2, centre.Y + size / 2 - height, size, height),
                art.Icons.carIcons.Of(record.type)
            );
        }
        if (age < SummaryCrushAt)
            TranslatedText(
                new Rect(centre.X - 145, card.Y - 32, 290, 30),
                Phrase.Of("第 {0} 节 · 移除", record.slot),
                centredNote
            );
        PlainCard(new Rect(place.X - 146, 428, 292, 76), TextPlate, 6);
        Text(place.X - 146, 424, 292, 46, record.name, centredName);
        TranslatedText(new Rect(place.X - 146, 472, 292, 28), record.details, centredNote);
    }

    /// <summary>The scrap flies into the carriages that remain.</summary>
    private void DrawSparks(Vector2 from, float flight)
    {
        ListView<WeaponCar> cars = battle.weaponCars;
        for (int i = 0; i < 10; i++)
        {
            // Sparks are dealt out in turn: with three carriages, sparks 0, 3, 6 and 9 go to the
            // first. The empty case must be tested first, as the remainder by zero would throw.
            Vector2 target = cars.Count == 0 ? new(640, 550) : battle.WorldToHud(cars[i % cars.Count].body.Position);
            Vector2 arc = new(60 * Sin(3.7f * i), -(60 + 4 * i) * Sin(Pi * flight));
            // The rise is zero at both ends of the flight, but the sideways offset is constant, so
            // the sparks stay spread out even on arrival.
            HudPixel(Rect.Around(Lerp(from, target, flight) + arc, 8, 8), SparkColour(i).WithAlpha(1 - flight));
        }
    }

    private void MarkStrengthened(float alpha)
    {
        foreach (WeaponCar car in battle.weaponCars)
        {
            Vector2 point = battle.WorldToHud(car.body.Position);
            // Carriages outside this area get no mark, which keeps the bars off the heading and
            // the canvas edges.
            if (!Rect.FromEdges(100, 175, 1180, 650).Contains(point))
                continue;
            HudPixel(point.X - 30, point.Y - 30, 60, 3, mint.WithAlpha(alpha));
            HudPixel(point.X - 30, point.Y + 27, 60, 3, mint.WithAlpha(alpha));
        }
    }
}
