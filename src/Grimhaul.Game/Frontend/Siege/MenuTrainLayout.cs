using System.Globalization;
using static Grimhaul.Train.CarriageType;

namespace Grimhaul.Frontend.Siege;

/// <summary>The train that last reached a haven, kept for the battle behind the title: carriage types, front to back.</summary>
internal static class MenuTrainLayout
{
    public const string MenuTrainLayoutKey = "Grimhaul.MenuTrainLayout.v1";
    private const int MenuSiegeMaxCars = 16;

    public static readonly int[] MenuSiegeDefaultConsist =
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

    public static int[] LoadMenuTrainLayout()
    {
        List<int> types = [];
        foreach (string piece in StoredSettings.GetString(MenuTrainLayoutKey, "").Split(','))
        {
            if (
                types.Count < MenuSiegeMaxCars
                && int.TryParse(piece, CultureInfo.InvariantCulture, out int type)
                && (type is >= 0 and < Count || type == Locomotive && types.Count == 0)
            )
                types.Add(type);
        }
        return BehindLocomotive(types) is { Length: > 1 } consist ? consist : MenuSiegeDefaultConsist;
    }

    public static void Store(List<int> types)
    {
        StoredSettings.SetString(
            MenuTrainLayoutKey,
            string.Join(',', BehindLocomotive(types).Select(type => type.ToString(CultureInfo.InvariantCulture)))
        );
        StoredSettings.Save();
    }

    private static int[] BehindLocomotive(List<int> types) =>
        types is [Locomotive, ..] ? [.. types] : [Locomotive, .. types];
}
