using Grimhaul.Route.Economy;

namespace Grimhaul.Route.Stations;

/// <summary>
/// What the supply station asks for mending carriages: the stage's quote on a campaign run, or on an endless run a
/// price that rises with the kilometres driven.
/// </summary>
internal static class RepairPrices
{
    /// <summary>What repairing the carriage costs; 0 when there is none or it is whole.</summary>
    public static int StationRepairCost(CarState? state, bool endless, float endlessKilometres, LevelId stage) =>
        state is { } car ? RepairCost(car, endless, endlessKilometres, stage) : 0;

    /// <summary>What repairing the whole train costs; more than a wallet can hold on a long endless run.</summary>
    public static long StationTotalRepairCost(
        ListView<CarState> states,
        bool endless,
        float endlessKilometres,
        LevelId stage
    )
    {
        long total = 0;
        foreach (CarState state in states)
            total += RepairCost(state, endless, endlessKilometres, stage);
        return total;
    }

    public static int RepairCost(CarState state, bool endless, float endlessKilometres, LevelId stage)
    {
        float missing = state.maxHealth - state.health;
        return endless
            ? new EndlessPrices(endlessKilometres).FixedEndlessRepairPrice(missing, state.wrecked)
            : CoinRules.RepairQuote(missing, state.wrecked, stage);
    }
}
