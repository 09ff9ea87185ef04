using Grimhaul.Combat.Enemies;

namespace Grimhaul.Frontend.Siege;

/// <summary>What the title's horde borrows of the battle's zombies: their ground shadow.</summary>
internal interface IHordeLooks
{
    void UpdateEnemyGroundShadow(Enemy enemy, float? turn = null);
}
