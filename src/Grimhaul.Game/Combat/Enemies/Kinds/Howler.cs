namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Sends the zombies around it into a frenzy.</summary>
internal static class Howler
{
    private const float Reach = 10;

    public static void Howl(IBattleFeedback feedback, IBattlefield battle, Enemy howler)
    {
        howler.specialTimer = 6;
        howler.attack = GrimhaulPrototype.LungeSeconds;
        foreach (Enemy other in battle.enemies)
            if (
                other != howler
                && other is { dead: false, emergence: <= 0 }
                && Vector2.DistanceSquared(other.pos, howler.pos) < Square(Reach)
            )
                other.frenzy = 2.5f;
        feedback.Burst(howler.pos, 2.8f, new(0.95f, 0.77f, 0.27f, 0.4f));
    }
}
