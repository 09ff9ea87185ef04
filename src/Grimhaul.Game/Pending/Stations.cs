/*
 * Takes the position, entry and draw calls of the toll gate, conversion station and recycling
 * yard. The entry methods return no result, so a caller learns nothing from them directly.
 */
namespace Grimhaul;

// Toll gate, conversion station and recycling yard.
internal sealed partial class GrimhaulPrototype
{
    internal void UpdateTollGatePosition() { }

    internal void TryEnterTollGate(float previousDistance) { }

    internal void DrawTollGate() { }

    internal void UpdateConversionStationPosition() { }

    internal void TryEnterConversionStation(float previousDistance) { }

    internal void DrawConversionStation() { }

    internal void UpdateRecyclingYardPosition() { }

    internal void TryEnterRecyclingYard(float previousDistance) { }

    internal void UpdateRecyclingYard() { }

    internal void DrawRecyclingYard() { }
}
