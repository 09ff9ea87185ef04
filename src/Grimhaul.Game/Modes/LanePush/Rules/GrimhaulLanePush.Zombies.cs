/*
 * Moves zombies along their lanes, lets them strike carriages or the camp, and clears away the
 * dead. UpdateZombies burns each zombie, finds the carriage in its way, and then has it either
 * walk or attack. Deaths are not handled there: spent zombies stay in Zombies until
 * RemoveDeadZombies takes them out and passes them to CountKill for scrap, chests and corpse
 * blasts. Those blasts may kill more, which the same removal loop picks up.
 */
using Grimhaul.Relics;
using static Grimhaul.Modes.LanePush.Rules.LaneField;

namespace Grimhaul.Modes.LanePush.Rules;

// How zombies walk, attack and die.
internal sealed partial class GrimhaulLanePush
{
    private const int MaxDeathPasses = 8;

    public int Kills { get; private set; }
    public int ChestsDropped { get; private set; }

    private void UpdateZombies(float dt)
    {
        foreach (Zombie zombie in Zombies)
        {
            Burn(zombie, dt);
            Carriage? blocker = BlockingCarriage(zombie);
            // A zombie without a range of its own still strikes at contact distance.
            float reach = Max(ContactReach, zombie.Stats.Range);
            Carriage? victim = blocker != null && zombie.X - blocker.X <= reach ? blocker : null;
            zombie.AttackingBase = victim == null && zombie.X - PlayerBaseX <= reach;
            zombie.Attacking = victim != null || zombie.AttackingBase;
            // Runs down while walking too, so a zombie whose pause is over strikes in the first
            // step within reach.
            zombie.Cooldown -= dt;
            if (!zombie.Attacking)
                Walk(zombie, blocker == null ? PlayerBaseX : blocker.X + ContactReach / 2, dt);
            else if (zombie.Cooldown <= 0)
                Attack(zombie, victim);
        }
    }

    private static void Burn(Zombie zombie, float dt)
    {
        if (zombie.BurnTime <= 0)
            return;
        zombie.BurnTime -= dt;
        // Taken straight from health and not through HurtZombie, which would add a number at each
        // step.
        zombie.Health -= zombie.BurnDps * dt;
        zombie.HitPulse = Max(zombie.HitPulse, 0.03f);
    }

    private Carriage? BlockingCarriage(Zombie zombie)
    {
        // Finds the rightmost carriage in the lane that is at most ContactReach to the zombie's
        // right. Carriages further right have been passed and no longer block.
        Carriage? front = null;
        foreach (Carriage carriage in Carriages)
            if (
                carriage.Lane == zombie.Lane
                && carriage.X <= zombie.X + ContactReach
                && (front == null || carriage.X > front.X)
            )
                front = carriage;
        return front;
    }

    private void Walk(Zombie zombie, float limit, float dt)
    {
        float step = zombie.Stats.Speed * RageScale * (zombie.Leader ? 0.85f : 1) * dt;
        // The limit stops a long step from overshooting. It lies within the zombie's reach, and
        // zombies in reach attack instead of walking, so Max does not push one back.
        zombie.X = Max(limit, zombie.X - step);
        zombie.Walk += step;
    }

    /// <param name="victim">Null for the camp.</param>
    private void Attack(Zombie zombie, Carriage? victim)
    {
        zombie.Cooldown = zombie.Stats.Interval;
        float railY = LaneY[zombie.Lane];
        // The spit is for show; the damage falls in this same step, without waiting for it to
        // land.
        if (zombie.Stats.Range > 0)
            Shots.Add(new Shot(Shot.Spit, new(zombie.X, zombie.Y - 24), new(victim?.CenterX ?? 130, railY - 8), 0.3f));
        // Rage raises the blow for camp and carriage alike. For a carriage, buffer armour then
        // cuts it before the shield: an effect of 0.1 at rank 4 under a cap of 0.3 lets 70%
        // through.
        float amount = zombie.Damage * RageScale;
        if (victim == null)
        {
            PlayerBase -= amount;
            PlayerBaseHitPulse = BaseHitPulseTime;
            AddNumber(120, railY - 40, amount, hostile: true);
        }
        else
            HurtCarriage(
                victim,
                amount
                    * (
                        1
                        - Min(
                            LanePushRelicTexts.Of(RelicId.BufferArmour).Cap,
                            LanePushRelicTexts.Of(RelicId.BufferArmour).Effect * RelicRank(RelicId.BufferArmour)
                        )
                    )
            );
    }

    private void HurtCarriage(Carriage carriage, float amount)
    {
        // The shield pays first: with 30 shield, a blow of 50 takes all 30 and then 20 health. A
        // blow fully absorbed still resets NoHitTime.
        float absorbed = Min(carriage.Shield, amount);
        carriage.Shield -= absorbed;
        carriage.Health -= amount - absorbed;
        carriage.HitPulse = 0.15f;
        carriage.NoHitTime = 0;
        AddNumber(carriage.CenterX, carriage.Y - 40, amount, hostile: true);
    }

    /// <summary>Bursting corpses kill further zombies, so this takes several passes; a longer chain goes on next step.</summary>
    private void RemoveDeadZombies()
    {
        for (int pass = 0; pass < MaxDeathPasses; pass++)
        {
            int before = Zombies.Count;
            // Going backwards, a corpse blast's victims at lower indices are removed in this same
            // pass; those at higher indices need another one.
            for (int i = before - 1; i >= 0; i--)
            {
                Zombie zombie = Zombies[i];
                if (zombie.Living)
                    continue;
                Zombies.RemoveAt(i);
                CountKill(zombie);
            }
            // A pass that removed nobody set off no blasts, so nothing new can have died.
            if (Zombies.Count == before)
                return;
        }
    }

    private void CountKill(Zombie zombie)
    {
        Kills++;
        EarnScrap(zombie.Stats.Reward * (zombie.Leader ? 4 : 1));
        Bursts.Add(new Burst(zombie.Position, zombie.Kind, Wreck: false, zombie.Leader));
        if (zombie.Leader)
        {
            // The clamp keeps the chest's X between 190 and 1060, wherever the leader fell.
            Chests.Add(new Chest(nextId++, zombie.Wave, new(Clamp(zombie.X, 190, 1060), zombie.Y)));
            ChestsDropped++;
        }
        if (Has(RelicId.CorpseBlast))
        {
            // Scales with the dead zombie's full health, not the overkill: an effect of 0.1 and an
            // amount of 20 make 50 damage from 300 health. Explode only lowers health, so a chain
            // runs through RemoveDeadZombies and not through recursion.
            RelicDefinition blast = LanePushRelicTexts.Of(RelicId.CorpseBlast);
            Explode(
                Shot.CorpseBlast,
                zombie.Position,
                blast.Metres * Metre,
                blast.Effect * zombie.MaxHealth + blast.Amount,
                0.3f
            );
        }
    }
}
