using Grimhaul.Combat.Enemies;

namespace Grimhaul;

// The wave timer, which plans the run's waves and raises their members beside the train.
internal sealed partial class GrimhaulPrototype : ISpawnGround
{
    internal WaveTimer WaveTimer =>
        field ??= new(this, this, this, this, this, this, attackers, routeForks, railObstacles, balanceRecorder);
}
