namespace Grimhaul.Route.Stations;

/// <summary>What the toll gate's screen asks of the train: which carriage may pay, paying, and giving up the run.</summary>
internal interface ITollPayment
{
    /// <summary>Any carriage may go but the last engine that still pulls.</summary>
    bool CanSurrenderCar(int index);

    /// <summary>Hands the carriage over and sets off; false when it may not go.</summary>
    bool SurrenderTollCar(int index);

    /// <summary>A train with nothing to pay ends its run here and goes back to the stage map.</summary>
    void AbandonAtToll();
}
