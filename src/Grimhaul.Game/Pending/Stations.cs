namespace Grimhaul;

// Toll gate, conversion station and recycling yard.
internal sealed partial class GrimhaulPrototype
{
    internal bool tollOpen;

    internal void ResetTollGate() { }

    internal void UpdateTollGatePosition() { }

    internal void TryEnterTollGate(float previousDistance) { }

    internal void DrawTollGate() { }

    internal bool conversionOpen;

    internal void ResetConversionStation() { }

    internal void UpdateConversionStationPosition() { }

    internal void TryEnterConversionStation(float previousDistance) { }

    internal void DrawConversionStation() { }

    internal bool recyclingOpen;

    internal void ResetRecyclingYard() { }

    internal void UpdateRecyclingYardPosition() { }

    internal void TryEnterRecyclingYard(float previousDistance) { }

    internal void UpdateRecyclingYard() { }

    internal void DrawRecyclingYard() { }
}
