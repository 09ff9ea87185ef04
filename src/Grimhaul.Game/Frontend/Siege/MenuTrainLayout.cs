/*
 * Turns a train into a comma-separated list of carriage numbers in the stored settings, and back
 * again. Saving and loading both pass through BehindLocomotive, so a list has a locomotive in
 * front either way. Loading drops pieces it cannot use and falls back on the default consist.
 */
using System.Globalization;
using Grimhaul.Train;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Frontend.Siege;

/// <summary>The train that last reached a haven, kept for the battle behind the title: carriage types, front to back.</summary>
internal static class MenuTrainLayout
{
    public const string MenuTrainLayoutKey = "Grimhaul.MenuTrainLayout.v1";
    private const int MenuSiegeMaxCars = 16;

    public static readonly CarriageType[] MenuSiegeDefaultConsist =
    [
        Locomotive,
        TripleAutocannon,
        AirburstShotgun,
        ThunderstormArray,
        Railgun,
        CarpetBomber,
        Mortar,
        RicochetShotgun,
        BallLightning,
        ClusterBomb,
        MachineGun,
    ];

    public static CarriageType[] LoadMenuTrainLayout()
    {
        List<CarriageType> types = [];
        foreach (string piece in StoredSettings.GetString(MenuTrainLayoutKey, "").Split(','))
        {
            // A piece that is not a number or is out of range is skipped and the rest are kept.
            // The separate test for Locomotive admits it only as the first entry.
            if (
                types.Count < MenuSiegeMaxCars
                && int.TryParse(piece, CultureInfo.InvariantCulture, out int type)
                && (type is >= 0 and < CarriageTypes.Count || type == (int)Locomotive && types.Count == 0)
            )
                types.Add((CarriageType)type);
        }
        // A lone locomotive counts as no train. The default is returned as the shared array
        // itself, so callers must not write to it.
        return BehindLocomotive(types) is { Length: > 1 } consist ? consist : MenuSiegeDefaultConsist;
    }

    /// <summary>Keeps the train as it stands, for the title to show.</summary>
    public static void SaveMenuTrainLayout(TrainCarriages carriages) =>
        Store([
            .. carriages
                .Order.Where(body => body.Exists)
                .Select(body => body == carriages.Locomotive ? Locomotive : carriages.CarOf(body)?.type)
                .OfType<CarriageType>(),
        ]);

    /// <summary>
    /// The numbers are the enum's own values, so renumbering CarriageType changes what a stored
    /// train means.
    /// </summary>
    public static void Store(List<CarriageType> types)
    {
        StoredSettings.SetString(
            MenuTrainLayoutKey,
            string.Join(',', BehindLocomotive(types).Select(type => ((int)type).ToString(CultureInfo.InvariantCulture)))
        );
        StoredSettings.Save();
    }

    private static CarriageType[] BehindLocomotive(List<CarriageType> types) =>
        types is [Locomotive, ..] ? [.. types] : [Locomotive, .. types];
}
