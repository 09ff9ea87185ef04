/*
 * Checks the zombies' pictures at two levels: the letter maps that ZombiePainter returns, and the
 * textures that ZombieSprites makes for the body and its hit flash. The tests of the maps compare
 * whole rows, where a dot is an empty place.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Enemies.Art;
using static Grimhaul.Combat.Enemies.Art.ZombiePainter;

namespace Grimhaul.Tests.Combat.Enemies;

public class ZombieArtTests
{
    [Fact]
    public void EveryKindWalksAndHasASilhouetteOfItsOwn()
    {
        Dictionary<string, EnemyKind> silhouettes = [];
        List<string> faults = [];
        // The faults are gathered rather than asserted one by one, so a single run names every
        // kind that needs redrawing.
        for (EnemyKind kind = 0; (int)kind < EnemyKinds.Count; kind++)
        {
            if (ZombieRows(kind, 0).SequenceEqual(ZombieRows(kind, 1)))
                faults.Add($"{kind} does not walk: its two frames are alike");
            // The runner and the heavy are the walker at other sizes and in other colours.
            if (kind is EnemyKind.Runner or EnemyKind.Heavy)
                continue;
            // Every letter but the dot becomes the same mark, so two kinds that differ only in
            // colour count as alike.
            string silhouette = string.Concat(
                string.Concat(ZombieRows(kind, 0)).Select(letter => letter == '.' ? '.' : '#')
            );
            if (silhouette.Length != ZombieMap.Width * ZombieMap.Height)
                faults.Add($"{kind}'s map has {silhouette.Length} letters, not {ZombieMap.Width * ZombieMap.Height}");
            else if (!silhouettes.TryAdd(silhouette, kind))
                faults.Add($"{kind} has the silhouette of {silhouettes[silhouette]}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void TheBackViewLosesTheFaceAndKeepsTheOutline()
    {
        string[] front = ZombieRows(EnemyKind.Walker, 0);
        string[] back = ZombieMap.ZombieBackRows(front);

        // ZombieBackRows has to build new rows and leave the ones it is given as they were.
        Assert.Equal(ZombieRows(EnemyKind.Walker, 0), front);
        Assert.Equal("..oHHoHHoHoHo...", back[3]);
        Assert.Equal("..ohhhhhhhhho...", back[7]);
        Assert.Equal("...ossssssso....", back[9]);
        Assert.Equal("..ooSCCCCSoo....", back[14]);
    }

    [Fact]
    public void TheHitFlashIsSolidEvenWhereTheSkinIsNot()
    {
        var sprites = new ZombieSprites();
        Texture body = sprites.zombieArt[EnemyKind.Walker, 0].Texture;
        Texture flash = sprites.zombieWhite[EnemyKind.Walker, 0].Texture;

        // The same texel is three quarters opaque on the body but fully opaque white in the flash,
        // while the empty corner stays clear.
        Assert.Equal(0.75f, body[11, 11].A, 0.01f);
        Assert.Equal(Colour.White, flash[11, 11]);
        Assert.Equal(0, flash[0, 0].A);
    }
}
