using Grimhaul.Relics;
using Grimhaul.Train;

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
}
