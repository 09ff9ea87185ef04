namespace Grimhaul.Route.Map;

/// <summary>How far an endless run has come, which the HUD shows over the map and the record is measured by.</summary>
internal interface IEndlessProgress
{
    bool endlessMode { get; }

    /// <summary>A run is under way, rather than only laid out behind a menu.</summary>
    bool Started { get; }

    /// <summary>Metres driven in this run, the finished sectors' included.</summary>
    double TotalDistance { get; }

    /// <summary>Developer actions were used in this run, so it keeps no record.</summary>
    bool endlessAssisted { get; }
}
