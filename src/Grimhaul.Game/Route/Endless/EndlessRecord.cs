namespace Grimhaul.Route.Endless;

/// <summary>The furthest endless run, and what the present run is measured against.</summary>
internal sealed class EndlessRecord
{
    /// <summary>In metres.</summary>
    public double Best { get; private set; }

    /// <summary>The record as it stood when the present run set out.</summary>
    public double PreviousBest { get; private set; }

    /// <summary>A run sets out against the record as it stands.</summary>
    public void SetOut() => PreviousBest = Best;

    /// <summary>Returns whether a run of so many metres is the new record.</summary>
    public bool Beat(double metres)
    {
        if (metres <= Best)
            return false;
        Best = metres;
        return true;
    }

    /// <summary>The record as the settings keep it.</summary>
    public void Restore(double best) => Best = best;

    public void Forget() => Best = PreviousBest = 0;
}
