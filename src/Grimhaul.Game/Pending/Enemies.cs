/*
 * Keeps the wave counters and timers that the whole game class shares; neither update method
 * advances them.
 */
namespace Grimhaul;

// Enemies and waves.
internal sealed partial class GrimhaulPrototype
{
    internal float waveCountdown;

    internal float waveSpawnTimer;

    internal int waveNumber;

    internal int waveRemaining;

    internal int waveSpawnIndex;

    internal void UpdateEnemies(float dt) { }

    internal void UpdateWaves(float dt) { }
}
