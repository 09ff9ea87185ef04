/*
 * Spawns up to three small runners around a nest, then overwrites the health, speed, scale and
 * name they were spawned with.
 */
namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Leaves small, quick hatchlings where she fell.</summary>
internal static class BroodMother
{
    private const int Brood = 3;

    public static void Hatch(IBattlefield battle, ICombat combat, Vector2 nest)
    {
        // Room is asked for before each one, so a nearly full horde gets a smaller brood, or none.
        for (int i = 0; i < Brood && battle.HordeHasRoom; i++)
        {
            Enemy young = combat.SpawnEnemy(EnemyKind.Runner);
            young.hatchling = true;
            // Goes by the type the young one really has, not by the kind asked for.
            young.hp = 0.6f * battle.EnemyHealth(young.type, siege: false);
            young.speed = 6 * battle.Difficulty.ZombieLateSpeedScale;
            combat.PlaceEnemy(young, nest + Dice.InDisc * 0.7f);
            young.body.LocalScale = new(0.48f, 0.6f);
            young.body.Name = EnemyStats.Of(young.type) is { FinalStage: true } kind
                ? kind.BodyName
                : "Brood hatchling";
        }
    }
}
