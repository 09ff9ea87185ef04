using Grimhaul.Train;

namespace Grimhaul.Route.Stations;

/// <summary>
/// What the stations' service screens read of the run and pay with: the coins, the stage that sets the prices, and the
/// research that decides what a station offers, which they read with the run.
/// </summary>
internal interface IStationPurse : ITrainRun
{
    /// <summary>The run's coins now.</summary>
    int Coins { get; }

    /// <summary>The run is endless, whose prices rise with the distance.</summary>
    bool Endless { get; }

    /// <summary>The stage of the run, some of which raise the prices.</summary>
    LevelId Stage { get; }

    /// <summary>Every purchase pays through here. A refusal leaves the wallet as it was.</summary>
    bool SpendCoins(int cost);
}
