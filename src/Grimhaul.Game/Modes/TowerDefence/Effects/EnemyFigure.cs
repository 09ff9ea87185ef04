using Grimhaul.Modes.TowerDefence.Rules;
using static Grimhaul.Combat.Enemies.Art.ZombieSprites;

namespace Grimhaul.Modes.TowerDefence.Effects;

/// <summary>Where a zombie's picture stands, which its drawing and the effects on it must agree on.</summary>
internal static class EnemyFigure
{
    extension(TdEnemy enemy)
    {
        public float DrawnHeight => enemy.TdEnemyHeight * (enemy.IsBoss ? 1.65f : 1);

        /// <summary>Where hits land.</summary>
        public Vector2 TdEnemyBody => enemy.Position - new Vector2(0, 0.42f * enemy.DrawnHeight);

        /// <summary>The id keeps neighbours out of step.</summary>
        public int WalkFrame => (enemy.Id + FloorToInt(enemy.Progress * 0.12f)) % WalkFrames;

        public Rect Figure(Sprite sprite)
        {
            float height = enemy.DrawnHeight;
            return Rect.Around(
                enemy.Position + new Vector2(0, 11 - height / 2),
                height * sprite.Region.Width / sprite.Region.Height,
                height
            );
        }
    }
}
