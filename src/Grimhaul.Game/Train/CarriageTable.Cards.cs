using System.Globalization;
using System.Text;
using Grimhaul.Combat;
using Grimhaul.Combat.Weapons;
using Grimhaul.Combat.Weapons.Special;
using Grimhaul.Route.Harvest;
using Grimhaul.Services.Localization;
using Grimhaul.Train.Utility;
using static Grimhaul.Combat.EnemyStatus;
using static Grimhaul.Combat.Weapons.WeaponCatalog;

namespace Grimhaul.Train;

// The cards: each row's template with the row's numbers written in.
internal static partial class CarriageTable
{
    /// <summary>The composed cards, with the numbers in the marks of the language they were composed for.</summary>
    private static (string Language, string[] Cards) composed = ("", []);

    /// <summary>What cards and screens say that a carriage does, untranslated.</summary>
    public static string Card(CarriageType type)
    {
        if (composed.Language != GrimhaulLocalization.Language)
            composed = (GrimhaulLocalization.Language, [.. Rows.Select(ComposeCard)]);
        return composed.Cards.Of(type);
    }

    internal static string ComposeCard(CarriageRow row)
    {
        IFormatProvider marks = Marks(row);
        return new StringBuilder(row.Card)
            .Replace("{damage}", row.Damage.ToString("0.#", marks))
            .Replace("{interval}", row.Cooldown.ToString("0.##", marks))
            .Replace("{reach}", Reach(row).ToString("0.##", marks))
            .Replace("{blast}", row.Blast.ToString("0.##", marks))
            .Replace("{per second}", row.DamagePerSecond.ToString("0.#", marks))
            .Replace("{hull}", row.Hull.ToString("0", marks))
            .Replace("{poison}", row.Poison.ToString("0.#", marks))
            .Replace("{poison seconds}", PoisonSeconds.ToString("0.#", marks))
            .Replace("{cloud seconds}", BioCloud.FullLife.ToString("0.#", marks))
            .Replace("{bounces}", (WeaponCatalog.BasePellets * row.Bounces).ToString(marks))
            .Replace("{pulses}", Count(row.Pulses))
            .Replace("{pulse seconds}", (row.Pulses * row.Interval).ToString("0.##", marks))
            .Replace("{effect}", row.Effect.ToString("0.#", marks))
            .Replace("{effect %}", (100 * row.Effect).ToString("0", marks))
            .Replace("{mark II %}", (100 * row.Effect * row.MarkScale).ToString("0", marks))
            .Replace("{mark scale}", row.MarkScale.ToString("0.##", marks))
            .Replace("{mark III scale}", (row.MarkScale * row.MarkScale).ToString("0.##", marks))
            .Replace("{period}", row.Period.ToString("0.#", marks))
            .Replace("{radius}", row.Radius.ToString("0.#", marks))
            .Replace("{lasting}", row.Lasting.ToString("0.#", marks))
            .Replace("{mark II effect}", (SupportMarkII * row.Effect).ToString("0.#", marks))
            .Replace("{support mark II}", SupportMarkII.ToString("0.##", marks))
            .Replace("{retrofit %}", (100 * RetrofitGain).ToString("0", marks))
            .Replace("{cone}", ThermalCone.ToString("0", marks))
            .Replace("{chill %}", (100 * (1 - ChilledPace)).ToString("0", marks))
            .Replace("{drone cargo}", HarvestDrones.CargoCapacity.ToString(marks))
            .Replace("{lure charges}", ThrownLures.MaxCharges.ToString(marks))
            .Replace("{lure hull}", ThrownLures.LureHull.ToString("0", marks))
            .ToString();
    }

    /// <summary>The width of the flamethrower's and the ice maker's cone, in degrees.</summary>
    private static float ThermalCone => 2 * MathF.Acos(HitShapes.ThermalConeCosine) * 180 / MathF.PI;

    /// <summary>A count as the cards write it, in words: 两 before a measure word, as one says it.</summary>
    private static string Count(int count) =>
        count == 2 ? "两"
        : count is >= 1 and <= 10 ? "一二三四五六七八九十"[count - 1].ToString()
        : count.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The catalogue translates the tier I and support cards whole, so they keep the marks its rows are written in;
    /// the tier II and III cards are translated by their fragments and take the language's marks.
    /// </summary>
    private static IFormatProvider Marks(CarriageRow row) =>
        row.Tier is WeaponTier.Intermediate or WeaponTier.Advanced
            ? NumberMarks.Current
            : NumberFormatInfo.InvariantInfo;
}
