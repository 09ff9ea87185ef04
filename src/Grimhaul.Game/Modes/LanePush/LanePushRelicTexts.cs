using Grimhaul.Combat;
using Grimhaul.Relics;
using static Grimhaul.Relics.RelicCatalog;

namespace Grimhaul.Modes.LanePush;

/// <summary>
/// The campaign's relic cards, but for two that act on a standing carriage here and on a moving one there, and the
/// corpse blast and the expanded shell, whose numbers are their own here.
/// </summary>
internal static class LanePushRelicTexts
{
    /// <summary>
    /// A carriage that has stood for Seconds gains the share PerSecond of its health in shield each second, up to the
    /// share Cap of it. The lane has no harvest for the campaign's factor to slow.
    /// </summary>
    private static readonly RelicDefinition parkedFortress = Relic(RelicId.CruisingFortress) with
    {
        name = "驻车堡垒",
        template = "停车时车厢持续获得护盾",
        effect = "停车时车厢持续获得护盾",
        build = "防御 · 驻车",
        While = RelicWhen.Parked,
        Seconds = 1,
        PerSecond = 0.05f,
        Cap = 0.25f,
        Factor = 0,
    };

    /// <summary>
    /// A kill's blast here reaches further, and hurts by a share of the fallen zombie's health and a fixed amount.
    /// </summary>
    private static readonly RelicDefinition laneCorpseBlast = Relic(RelicId.CorpseBlast) with
    {
        Metres = 2.2f,
        Effect = 0.1f,
        Amount = 25,
    };

    /// <summary>
    /// The lane's shotgun fires no pellets to add to: each copy adds this share of its damage instead, and its card
    /// says so.
    /// </summary>
    private static readonly RelicDefinition laneExtendedShell = Worded(
        Relic(RelicId.ExtendedShell) with
        {
            template = "霰弹伤害 +{effect %}%",
            Effect = 0.4f,
        }
    );

    /// <summary>A row whose template is the lane's own, with its text composed and known to every language.</summary>
    private static RelicDefinition Worded(RelicDefinition row) =>
        row with
        {
            effect = RelicEffectTexts.Line(row.template, row),
        };

    /// <summary>The rows the lane push reads, one for each id in id order; it follows the rows it is made of.</summary>
    public static readonly RelicDefinition[] Table = [.. AllRelics.Select(Of)];

    public static RelicDefinition Of(RelicId id) =>
        id switch
        {
            RelicId.CruisingSight => GrimhaulSharedCombat.Relics[(int)id - RelicIds.First],
            RelicId.CruisingFortress => parkedFortress,
            RelicId.CorpseBlast => laneCorpseBlast,
            RelicId.ExtendedShell => laneExtendedShell,
            _ => Relic(id),
        };
}
