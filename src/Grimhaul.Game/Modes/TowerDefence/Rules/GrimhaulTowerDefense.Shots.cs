/*
 * Moves everything in Shots once per combat step and settles what it hits. Slugs strike zombies
 * along the stretch they cover, while shells pass over zombies and do damage only when they
 * explode. A shot ends by its Life reaching zero, whether through time, a spent slug or a
 * missile's arrival, and UpdateShots then removes it.
 */
namespace Grimhaul.Modes.TowerDefence.Rules;

// Bullets and shells in flight.
internal sealed partial class GrimhaulTowerDefense
{
    private const float MissileSpeed = 176;

    public readonly List<Shot> Shots = [];

    private void UpdateShots(float dt)
    {
        for (int i = Shots.Count - 1; i >= 0; i--)
        {
            Shot shot = Shots[i];
            // A slug flies only for the life it has left: with 0.02 s remaining, a step of 0.033 s
            // moves it for 0.02 s.
            float flown = Min(dt, shot.Life);
            shot.Life -= dt;
            if (shot is Slug slug)
                MoveSlug(slug, flown);
            else
                MoveShell((Shell)shot, dt);
            if (shot.Life <= 0)
                Shots.RemoveAt(i);
        }
    }

    private void MoveSlug(Slug slug, float seconds)
    {
        Vector2 start = slug.Position;
        slug.Position += slug.Direction * Slug.Speed * seconds;
        // The whole stretch is tested, so a fast slug cannot jump over a zombie between steps.
        // Hits go in order from the start, and a pierce of 2 allows three. Noting each id keeps a
        // surviving zombie from being found again, which also ends the loop.
        while (NearestInSweep(slug, start) is { } enemy)
        {
            slug.HitEnemies.Add(enemy.Id);
            Strike(FxKind.BulletHit, slug.Weapon, enemy, slug.Damage, slug.Direction);
            if (slug.Pierce-- > 0)
                continue;
            slug.Life = 0;
            return;
        }
    }

    private TdEnemy? NearestInSweep(Slug slug, Vector2 start)
    {
        TdEnemy? nearest = null;
        float least = float.MaxValue;
        foreach (TdEnemy enemy in Enemies)
        {
            float distance = Vector2.DistanceSquared(enemy.Position, start);
            float girth = enemy.IsBrute ? 9.12f : 6.4f;
            if (
                distance < least
                && DistanceToSegment(enemy.Position, start, slug.Position) <= girth
                && !slug.HitEnemies.Contains(enemy.Id)
            )
                (nearest, least) = (enemy, distance);
        }
        return nearest;
    }

    private void MoveShell(Shell shell, float dt)
    {
        if (shell.Target == null)
            shell.Position = Lerp(shell.From, shell.To, shell.Flown);
        else
            Home(shell, shell.Target, dt);
        if (shell.Life <= 0)
            Explode(shell);
    }

    /// <summary>A missile that has lost its target flies on to where it last saw it.</summary>
    private void Home(Shell missile, TdEnemy target, float dt)
    {
        if (Enemies.Contains(target))
            missile.To = target.Position;
        // Measured before the move; setting Life to zero then makes MoveShell explode the missile
        // in this same step.
        bool arrives = Vector2.Distance(missile.Position, missile.To) <= MissileSpeed * dt;
        missile.Position = Approach(missile.Position, missile.To, MissileSpeed * dt);
        if (arrives)
            missile.Life = 0;
    }

    private void Explode(Shell shell)
    {
        Feedback.EmitFx(new(FxKind.Explosion, shell.Position, shell.Direction, shell.Weapon, shell.Radius));
        for (int i = Enemies.Count - 1; i >= 0; i--)
        {
            Vector2 offset = Enemies[i].Position - shell.Position;
            float distance = offset.Length();
            // Damage is the same throughout the radius. The push points outwards, but within 0.5
            // units of the centre the shell's own direction is used.
            if (distance <= shell.Radius)
                Hit(Enemies[i], shell.Damage, distance > 0.5f ? offset / distance : shell.Direction);
        }
    }
}
