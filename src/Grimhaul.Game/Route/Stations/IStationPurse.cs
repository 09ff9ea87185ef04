namespace Grimhaul.Route.Stations;

/// <summary>What the stations' service screens read of the run: the coins to spend, and the stage that sets the prices.</summary>
internal interface IStationPurse
{
    /// <summary>The run's coins now.</summary>
    int Coins { get; }

    /// <summary>The run is endless, whose prices rise with the distance.</summary>
    bool Endless { get; }

    /// <summary>How far an endless run has come, which sets its prices.</summary>
    float EndlessKilometres { get; }

    /// <summary>The stage of the run, some of which raise the prices.</summary>
    LevelId Stage { get; }
}
