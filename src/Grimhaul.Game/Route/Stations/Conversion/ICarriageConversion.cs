namespace Grimhaul.Route.Stations;

/// <summary>What the conversion station's screen asks of the train: which pair may be converted, and doing it.</summary>
internal interface ICarriageConversion
{
    /// <summary>The carriage at <paramref name="source"/> may be rebuilt as the type of the one at <paramref name="template"/>.</summary>
    bool CanConvertCar(int source, int template);

    bool ConvertCar(int source, int template);

    /// <summary>Passing through without converting spends the station too.</summary>
    void LeaveConversionStation();
}
