/*
 * Turns a shell's burst into a ring of small delayed explosions. QueueClusterBomblets adds them to
 * one list as PendingBlast values, and UpdateBomblets, called each frame by PowerRelics, counts
 * them down, moves them with the ground and sets them off. Reset empties the list between runs.
 */
using Grimhaul.Audio;
using Grimhaul.Train;

namespace Grimhaul.Relics.Mechanics;

/// <summary>The bomblets that cluster shells scatter around every burst.</summary>
internal sealed class Bomblets(IBattleFeedback feedback, IBattlefield battle, ICombat combat)
{
    /// <summary>The bomblets waiting at most, beyond which a burst scatters none.</summary>
    private const int Limit = 120;

    private static RelicDefinition Cluster => RelicCatalog.Relic(RelicId.ClusterShells);

    private readonly List<PendingBlast> bomblets = [];
    private float bombletSoundAt;

    /// <summary>The bomblets scattered and still to burst, in the order they were scattered.</summary>
    public IReadOnlyList<PendingBlast> Waiting => bomblets;

    public void QueueClusterBomblets(Bullet shell)
    {
        // Shells marked relicChild scatter nothing. The limit is tested once per burst, so a ring
        // is laid whole or not at all.
        if (
            !battle.HasRelic(RelicId.ClusterShells)
            || shell.kind == CarriageType.Acid
            || shell.relicChild
            || bomblets.Count > Limit
        )
            return;
        float firstAngle = Dice.Between(0, 360);
        int count = Cluster.Count;
        for (int i = 0; i < count; i++)
        {
            // A shell of radius 2 gives a base distance of 1.8, so its bomblets land 1.44 to 1.98
            // away.
            Vector2 landing =
                shell.pos
                + Direction(firstAngle + 360f / count * i) * Dice.Between(0.8f, 1.1f) * Max(1.4f, 0.9f * shell.radius);
            // The fuses run 0.14, 0.20, 0.26 and so on, so the ring goes off in sequence.
            bomblets.Add(
                new(
                    shell.owner,
                    landing,
                    Cluster.Effect * shell.damage,
                    0.14f + 0.06f * i,
                    Max(0.9f, 0.55f * shell.radius)
                )
            );
            feedback.EnergySegment(shell.pos, landing, 0.06f, new(1, 0.72f, 0.3f, 0.8f), 0.16f);
        }
    }

    public void UpdateBomblets(float dt)
    {
        // Explode passes on the current relicDepth, so this scope must be open before it runs.
        using var relicDamage = new RelicDamageScope(combat);
        // Walking backwards lets RemoveAt shift entries that have already been updated.
        for (int i = bomblets.Count - 1; i >= 0; i--)
        {
            PendingBlast bomblet = bomblets[i] = bomblets[i].After(dt, battle.frameTravel);
            if (bomblet.timer > 0)
                continue;
            bomblets.RemoveAt(i);
            bomblet.Explode(feedback, combat);
            if (battle.elapsed < bombletSoundAt)
                continue;
            bombletSoundAt = battle.elapsed + 0.06f;
            feedback.PlaySfxVoice(Sfx.Explosion, bomblet.pos, 0.35f);
        }
    }

    public void Reset()
    {
        bomblets.Clear();
        bombletSoundAt = 0;
    }
}
