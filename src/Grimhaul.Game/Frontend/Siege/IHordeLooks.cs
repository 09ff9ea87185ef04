using Grimhaul.Combat.Enemies;

namespace Grimhaul.Frontend.Siege;

/// <summary>What the title's horde borrows of the battle's zombies: their shadow and their death.</summary>
internal interface IHordeLooks
{
    void UpdateEnemyGroundShadow(Enemy enemy, float? turn = null);

    /// <summary>The white outline, the limbs and the burst of a kill.</summary>
    void ShowZombieDeath(Enemy enemy, Vector2 direction);
}
