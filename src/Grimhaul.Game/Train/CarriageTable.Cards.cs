using System.Globalization;
using System.Text;
using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;
using Grimhaul.Combat.Weapons.Special;
using Grimhaul.Modes.PhaseTwo;
using Grimhaul.Route.Harvest;
using Grimhaul.Services.Localization;
using Grimhaul.Train.Utility;
using static Grimhaul.Combat.EnemyStatus;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Train;

// The cards: each row's template with the row's numbers written in.
internal static partial class CarriageTable
{
    /// <summary>The composed cards, in Chinese with the invariant marks.</summary>
    private static string[]? composed;

    /// <summary>What cards and screens say that a carriage does, untranslated; its translation is registered.</summary>
    public static string Card(CarriageType type) => (composed ??= [.. Rows.Select(ComposeCard)]).Of(type);

    internal static string ComposeCard(CarriageRow row) => Fill(row.Card, row, GrimhaulLocalization.SourceCode);

    /// <summary>
    /// A card as a language shows it: the template is translated with its marks, and the row's numbers are written in
    /// afterwards, so a changed number changes the card in every language and no translation names it.
    /// </summary>
    internal static string TranslatedCard(CarriageRow row, bool convoy)
    {
        string template = convoy ? Phase2Vehicles.Reword(row.Card) : row.Card;
        return Fill(Translation.L(template), row, GrimhaulLocalization.Language);
    }

    /// <summary>
    /// Every composed card, on the rails and on the road, with its translation into the active language, so that a
    /// composed card is found whole or as the fragment of a longer text.
    /// </summary>
    internal static IEnumerable<(string Source, string Translation)> Translations() =>
        from row in Rows
        from convoy in new[] { false, true }
        let source = ComposeCard(row)
        select (convoy ? Phase2Vehicles.Reword(source) : source, TranslatedCard(row, convoy));

    /// <summary>Writes a row's numbers into a card's marks, as the language writes them.</summary>
    internal static string Fill(string card, CarriageRow row, string language)
    {
        (string Mark, string Number)[] values = [.. MarkValues(row, language)];
        // A translation that the locale file accepts may choose a noun's form by a mark's number, as a relic's may.
        var builder = new StringBuilder(PluralForms.Chosen(card, language, Figure));
        foreach (var (mark, number) in values)
            builder.Replace(mark, number);
        return builder.ToString();

        string Figure(string mark) => values.FirstOrDefault(value => value.Mark == mark).Number ?? "";
    }

    /// <summary>Each mark a card may take, with the number it shows for the row in the language.</summary>
    internal static IEnumerable<(string Mark, string Number)> MarkValues(CarriageRow row, string language)
    {
        IFormatProvider marks =
            language == GrimhaulLocalization.SourceCode ? NumberFormatInfo.InvariantInfo : NumberMarks.For(language);
        yield return ("{damage}", row.Damage.ToString("0.#", marks));
        yield return ("{interval}", row.Cooldown.ToString("0.##", marks));
        yield return ("{reach}", Reach(row).ToString("0.##", marks));
        yield return ("{blast}", row.Blast.ToString("0.##", marks));
        yield return ("{per second}", row.DamagePerSecond.ToString("0.#", marks));
        yield return ("{hull}", row.Hull.ToString("0", marks));
        yield return ("{poison}", row.Poison.ToString("0.#", marks));
        yield return ("{poison seconds}", PoisonSeconds.ToString("0.#", marks));
        yield return ("{cloud seconds}", BioCloud.FullLife.ToString("0.#", marks));
        yield return ("{bounces}", (WeaponCatalog.BasePellets * row.Bounces).ToString(marks));
        yield return ("{pulses}", Count(row.Pulses, language));
        yield return ("{pulse seconds}", (row.Pulses * row.Interval).ToString("0.##", marks));
        yield return ("{effect}", row.Effect.ToString("0.#", marks));
        yield return ("{effect %}", (100 * row.Effect).ToString("0", marks));
        yield return ("{mark II %}", (100 * row.Effect * row.MarkScale).ToString("0", marks));
        yield return ("{mark scale}", row.MarkScale.ToString("0.##", marks));
        yield return ("{mark III scale}", (row.MarkScale * row.MarkScale).ToString("0.##", marks));
        yield return ("{period}", row.Period.ToString("0.#", marks));
        yield return ("{radius}", row.Radius.ToString("0.#", marks));
        yield return ("{lasting}", row.Lasting.ToString("0.#", marks));
        yield return ("{mark II effect}", (SupportMarkII * row.Effect).ToString("0.#", marks));
        yield return ("{support mark II}", SupportMarkII.ToString("0.##", marks));
        yield return ("{retrofit %}", (100 * RetrofitGain).ToString("0", marks));
        yield return ("{cone}", ThermalCone.ToString("0", marks));
        yield return ("{chill %}", (100 * (1 - ChilledPace)).ToString("0", marks));
        yield return ("{drone cargo}", HarvestDrones.CargoCapacity.ToString(marks));
        yield return ("{lure charges}", ThrownLures.MaxCharges.ToString(marks));
        yield return ("{lure hull}", ThrownLures.LureHull.ToString("0", marks));
    }

    /// <summary>The width of the flamethrower's and the ice maker's cone, in degrees.</summary>
    private static float ThermalCone => 2 * MathF.Acos(HitShapes.ThermalConeCosine) * 180 / MathF.PI;

    /// <summary>
    /// A count as the cards write it: in words in both Chinese scripts, 两 (兩) before a measure word as one says it,
    /// and in figures in the other languages.
    /// </summary>
    private static string Count(int count, string language) =>
        language is not (GrimhaulLocalization.SourceCode or GrimhaulLocalization.TraditionalCode)
            ? count.ToString(CultureInfo.InvariantCulture)
        : count == 2 ? (language == GrimhaulLocalization.TraditionalCode ? "兩" : "两")
        : count is >= 1 and <= 10 ? "一二三四五六七八九十"[count - 1].ToString()
        : count.ToString(CultureInfo.InvariantCulture);
}
