using Grimhaul.Relics;
using Grimhaul.Train;
using Grimhaul.Train.SideWeapons;
using static Grimhaul.Relics.RelicCatalog;

namespace Grimhaul.Route.Stations;

internal enum ShopGoods
{
    Relic,
    Carriage,
    SideWeapon,
}

/// <param name="Id">A relic id, or the carriage type of a carriage or a side weapon.</param>
internal readonly record struct ShopOffer(ShopGoods Goods, int Id, bool MarkII = false)
{
    /// <summary>Read only where the goods are a relic.</summary>
    public RelicId Relic => (RelicId)Id;

    /// <summary>Read only where the goods are a carriage or a side weapon.</summary>
    public CarriageType Carriage => (CarriageType)Id;

    /// <summary>What the card calls the goods, with <paramref name="names"/> for the carriage types.</summary>
    public string ShopOfferName(string[] names) =>
        Goods switch
        {
            ShopGoods.Relic => Relic(Relic).name,
            ShopGoods.SideWeapon => SideGuns.SideWeaponName(Carriage),
            _ => MarkII ? names[Id] + " · 二型" : names[Id],
        };
}
