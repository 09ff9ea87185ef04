namespace Grimhaul;

// The ways from the stage map into the minigames.
internal sealed partial class GrimhaulPrototype
{
    internal MiniGameHub miniGameHub => field ??= new(this);
    internal TowerArt towerArt => field ??= new(turretPictures);

    internal void BeginMiniGame(int stage)
    {
        if (stage == SurvivorGame.Stage)
            BeginSurvivor();
        else if (stage == LanePushGame.Stage)
            BeginLanePush();
        else
            BeginTowerDefense();
    }
}
