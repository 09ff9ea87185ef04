/*
 * Lays out the standing places around a list of carriages and hands them to zombies. The
 * constructor builds the slots, then links each to its closest neighbour one ring nearer the hull.
 * ClaimMenuSiegeSlot picks a free slot and passes it to MenuSiegeZombie.MoveTo, which keeps the
 * zombie's slot and the slot's taken flag in agreement.
 */
using Grimhaul.Combat.Enemies;

namespace Grimhaul.Frontend.Siege;

/// <summary>The places from which zombies attack the title's train: four rings about each carriage, filled from the hull outward.</summary>
internal sealed class MenuSiegeSlots
{
    private const int Rings = 4;
    private readonly List<Slot> slots = [];

    public MenuSiegeSlots(List<MenuSiegeCar> cars)
    {
        foreach (MenuSiegeCar car in cars)
        {
            for (int row = -1; row <= 1; row++)
            for (int ring = 0; ring < Rings; ring++)
            {
                // Staggers the rings against one another: row 1 gives 0.66, 0.96, 0.48 and 0.96
                // for rings 0 to 3.
                float along =
                    0.66f * row
                    + ring switch
                    {
                        0 => 0,
                        2 => -0.18f,
                        _ => 0.3f,
                    };
                AddMenuSiegeSlot(car, ring, new(-0.6f * ring - 1.42f, along));
                AddMenuSiegeSlot(car, ring, new(0.6f * ring + 1.42f, along));
                // The first carriage also gets slots across its +y end and the last across its -y
                // end. In a train of one the first test wins, so only the +y end is filled.
                if (car == cars[0] || car == cars[^1])
                    AddMenuSiegeSlot(
                        car,
                        ring,
                        new(0.7f * row + (ring == 1 ? 0.32f : 0), (0.6f * ring + 1.55f) * (car == cars[0] ? 1 : -1))
                    );
            }
        }
        foreach (Slot slot in slots)
        {
            float Gap(Slot other) => Vector2.Distance(other.Local, slot.Local);
            // Ring 0, or a slot with nothing close enough, gets null.
            slot.inner = slots
                .Where(other => other.Car == slot.Car && other.Ring == slot.Ring - 1 && Gap(other) < 0.9f)
                .MinBy(Gap);
        }
    }

    /// <summary>Gives the zombie a free slot of the innermost ring that has one: a nearby one, or any.</summary>
    public void ClaimMenuSiegeSlot(MenuSiegeZombie zombie, bool nearSide)
    {
        Slot? best = null;
        float bestScore = 0;
        foreach (Slot slot in slots)
        {
            if (slot.taken || slot.Ring > best?.Ring)
                continue;
            float score = nearSide ? Vector2.Distance(slot.World, zombie.e.pos) + Dice.Between(0, 4) : Dice.Value;
            // A nearer ring wins whatever the score, which only decides between slots of the same
            // ring.
            if (best == null || slot.Ring < best.Ring || score < bestScore)
                (best, bestScore) = (slot, score);
        }
        // When every slot is taken, best is null and the zombie gives up the one it held.
        zombie.MoveTo(best);
    }

    private void AddMenuSiegeSlot(MenuSiegeCar car, int ring, Vector2 local) =>
        slots.Add(new Slot(car, ring, local + new Vector2(Dice.Between(-0.1f, 0.1f), Dice.Between(-0.1f, 0.1f))));

    internal sealed class Slot(MenuSiegeCar car, int ring, Vector2 local)
    {
        /// <summary>The slot one ring nearer the hull, to which its holder moves up.</summary>
        public Slot? inner;
        public bool taken;

        public MenuSiegeCar Car => car;
        public int Ring => ring;
        public Vector2 Local => local;
        public Vector2 World => car.home + local.Rotated(car.rotation);
    }
}

internal sealed class MenuSiegeZombie(Enemy enemy)
{
    public readonly Enemy e = enemy;
    public readonly Vector2 wobble = Dice.InDisc * 0.12f;
    public float attackTimer = Dice.Between(0.1f, 1.2f);
    public float think = Dice.Between(0, 0.3f);

    /// <summary>Where it loiters while it has no slot.</summary>
    public Vector2 mill;

    public MenuSiegeSlots.Slot? slot { get; private set; }
    public bool Bulky => e.type is EnemyKind.Heavy or EnemyKind.Armoured;

    public void MoveTo(MenuSiegeSlots.Slot? next)
    {
        // Release comes before taking, so moving to the slot already held leaves it taken. Whether
        // next is free is not checked here; the caller must see to that.
        slot?.taken = false;
        slot = next;
        slot?.taken = true;
    }
}
