namespace Grimhaul.Route.Stations;

/// <summary>
/// The haven's courtyard and walls, and the civilians who line its track, built once with the destination and kept
/// from run to run.
/// </summary>
internal sealed class HavenGrounds
{
    private readonly List<HavenResident> residents = [];

    /// <summary>The courtyard and walls, which stretch with the train; null until the destination is built.</summary>
    public HavenProps? Props { get; private set; }

    /// <summary>The people on the platform, who cheer when the last supplies are in.</summary>
    public IReadOnlyList<HavenResident> Residents => residents;

    public void Lay(SceneObject haven) => Props = new HavenProps(haven);

    /// <summary>A civilian more, in pairs along the track by <paramref name="number"/>.</summary>
    public HavenResident Settle(SceneObject haven, int number)
    {
        var resident = new HavenResident(haven, number);
        residents.Add(resident);
        return resident;
    }

    /// <summary>Spreads the civilians along a haven this deep, facing the view.</summary>
    public void PositionHavenResidents(float havenDepth, float facing)
    {
        foreach (HavenResident resident in residents)
            resident.TakePlace(havenDepth, facing);
    }
}
