using Grimhaul.Train;

namespace Grimhaul.Route.Stations;

/// <summary>A relic of the finished run, and how often it was collected.</summary>
internal readonly record struct SettlementItem(int type, int count);

/// <summary>A carriage as it stood at the end of the run.</summary>
internal readonly record struct SettlementCar(CarriageType type, bool markII, bool markIII, bool wrecked);
