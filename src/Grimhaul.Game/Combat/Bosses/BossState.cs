using Grimhaul.Combat.Enemies.Art;

namespace Grimhaul.Combat.Bosses;

/// <summary>The boss of one run or endless sector: where it is planned, whether it came, and the fight under way.</summary>
internal sealed class BossState
{
    /// <summary>The fight under way. Nothing of one fight carries over to the next.</summary>
    public MidBoss? Fight { get; private set; }

    /// <summary>A fight is under way, though its boss may already have fallen.</summary>
    public bool Active => Fight != null;

    /// <summary>The fight's boss is still on its feet.</summary>
    public bool Standing => Fight is { Enemy.dead: false };

    /// <summary>This sector's boss has been started.</summary>
    public bool Visited { get; private set; }

    /// <summary>The test panel asked for a boss on a stage that has none of its own.</summary>
    public bool TestRequested { get; private set; }

    /// <summary>Metres; negative until this sector's has been planned.</summary>
    public float PlannedDistance { get; private set; } = -1;

    /// <summary>The current frame of any enemy: the fight's boss may have art of its own.</summary>
    public Sprite MidBossVisualSprite(Enemy enemy, bool white, ZombieSprites zombies) =>
        Fight is { } fight && enemy == fight.Enemy
            ? fight.MidBossVisualSprite(white)
            : (white ? zombies.zombieWhite : zombies.zombieArt)[enemy.type, enemy.frame];

    public void Begin(MidBoss fight) => (Fight, Visited) = (fight, true);

    public void End() => Fight = null;

    /// <returns>The metres planned.</returns>
    public float Plan(float metres) => PlannedDistance = metres;

    public void RequestTest(float metres) => (TestRequested, PlannedDistance) = (true, metres);

    /// <summary>A new sector has a site of its own, which the train has not passed yet.</summary>
    public void NewSite() => (Visited, PlannedDistance) = (false, -1);

    /// <summary>Forgets the fight and the test's request, and plans the site anew.</summary>
    public void CallOff()
    {
        (Fight, TestRequested) = (null, false);
        NewSite();
    }
}
