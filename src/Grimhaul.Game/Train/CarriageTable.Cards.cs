using System.Globalization;
using System.Text;

namespace Grimhaul.Train;

// The cards: each row's template with the row's numbers written in.
internal static partial class CarriageTable
{
    /// <summary>The composed cards, with the numbers in the marks of the language they were composed for.</summary>
    private static (string Language, string[] Cards) composed = ("", []);

    /// <summary>What cards and screens say that a carriage does, untranslated.</summary>
    public static string Card(int type)
    {
        if (composed.Language != GrimhaulLocalization.Language)
            composed = (GrimhaulLocalization.Language, [.. Rows.Select(ComposeCard)]);
        return composed.Cards[type];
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
            .ToString();
    }

    /// <summary>
    /// The catalogue translates the tier I and support cards whole, so they keep the marks its rows are written in;
    /// the tier II and III cards are translated by their fragments and take the language's marks.
    /// </summary>
    private static IFormatProvider Marks(CarriageRow row) =>
        row.Tier is WeaponTier.Intermediate or WeaponTier.Advanced
            ? NumberMarks.Current
            : NumberFormatInfo.InvariantInfo;
}
