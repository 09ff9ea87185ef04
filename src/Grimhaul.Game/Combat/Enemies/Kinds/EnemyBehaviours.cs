using System.Runtime.CompilerServices;

namespace Grimhaul.Combat.Enemies.Kinds;

/// <summary>Hands each kind to its behaviour: the plain kinds walk, and the support kinds rally the others.</summary>
internal static class EnemyBehaviours
{
    // Met by every zombie of the horde each step: asked to be inlined there, so that the horde pays no extra call.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Move(in EnemyMove move)
    {
        switch (move.Enemy.type)
        {
            case EnemyKind.Spitter:
                Spitter.Move(move);
                break;
            case EnemyKind.Charger:
                Charger.Move(move);
                break;
            case EnemyKind.DiveBird:
                DiveBird.Move(move);
                break;
            case EnemyKind.Bombardier:
                Bombardier.Move(move);
                break;
            case EnemyKind.SlimeCarrier:
                SlimeCarrier.Move(move);
                break;
            case EnemyKind.Giant or EnemyKind.BoulderThrower:
                Giant.Move(move);
                break;
            case EnemyKind.CrawlingColossus:
                CrawlingColossus.MoveCrawlingColossus(move);
                break;
            case EnemyKind.SickleHunter:
                SickleHunter.Move(move);
                break;
            case EnemyKind.Clinger:
                Clinger.Move(move);
                break;
            case EnemyKind.MineSapper:
                MineSapper.Move(move);
                break;
            case EnemyKind.Bouncer:
                Bouncer.Move(move);
                break;
            case EnemyKind.Rammer:
                Rammer.Move(move);
                break;
            case EnemyKind.VineElite:
                VineElite.Move(move);
                break;
            case EnemyKind.Rusher or EnemyKind.WeepingParasite:
                Rusher.Move(move);
                break;
            case EnemyKind.SporeMother:
                SporeMother.Move(move);
                break;
            case EnemyKind.BoneBlade or EnemyKind.StitchedGiant:
                Slammer.Move(move);
                break;
            case EnemyKind.EliteLatcher:
                EliteLatcher.Move(move);
                break;
            case EnemyKind.EliteSlammer or EnemyKind.ThroatMother:
                EliteArtillery.Move(move);
                break;
            default:
                move.Walk(move.Frenzy);
                break;
        }
    }

    /// <summary>A support kind's turn to rally the horde around it, once its timer runs out.</summary>
    public static void Rally(IBattleFeedback feedback, IBattlefield battle, Enemy supporter)
    {
        if (supporter.type == EnemyKind.Howler)
            Howler.Howl(feedback, battle, supporter);
        else if (supporter.type == EnemyKind.Jammer)
            Jammer.Jam(feedback, battle, supporter);
        else
            Medic.Heal(feedback, battle, supporter);
    }
}
