namespace Grimhaul.Audio;

/// <summary>The tracks that play during a battle.</summary>
internal enum StageMusic
{
    Battle,
    Desert,
    Snow,
    Swamp,
    Meadow,
    Lava,
    Final,
    TowerDefense,
    Forest,
    Phase2Wasteland,
}
