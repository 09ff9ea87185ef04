namespace Grimhaul.Route;

/// <summary>Where things lie along one stage. Positions are fractions of the route unless noted.</summary>
/// <param name="rhythm">The pacing's name.</param>
/// <param name="firstCar">Metres to the first carriage pickup.</param>
/// <param name="heading">The route's base heading in degrees.</param>
/// <param name="sweep">The route's total turn in degrees.</param>
internal sealed record LevelPacing(
    string rhythm,
    float supply,
    float shopA,
    float shopB,
    float firstCar,
    float heading,
    float sweep,
    float[] cars,
    float[] relics
)
{
    public float SlotFraction(int slot) =>
        slot switch
        {
            0 => supply,
            1 => shopA,
            _ => shopB,
        };
}
