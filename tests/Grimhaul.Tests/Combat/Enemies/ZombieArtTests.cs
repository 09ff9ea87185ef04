using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Enemies.Art;
using static Grimhaul.Combat.Enemies.Art.ZombiePainter;

namespace Grimhaul.Tests.Combat.Enemies;

public class ZombieArtTests
{
    [Fact]
    public void EveryKindWalksAndHasASilhouetteOfItsOwn()
    {
        HashSet<string> silhouettes = [];
        for (EnemyKind kind = 0; (int)kind < EnemyKinds.Count; kind++)
        {
            Assert.NotEqual(ZombieRows(kind, 0), ZombieRows(kind, 1));
            // The runner and the heavy are the walker at other sizes and in other colours.
            if (kind is EnemyKind.Runner or EnemyKind.Heavy)
                continue;
            string silhouette = string.Concat(
                string.Concat(ZombieRows(kind, 0)).Select(letter => letter == '.' ? '.' : '#')
            );
            Assert.Equal(ZombieMap.Width * ZombieMap.Height, silhouette.Length);
            Assert.True(silhouettes.Add(silhouette), $"Kind {kind} has the silhouette of an earlier kind");
        }
    }

    [Fact]
    public void TheBackViewLosesTheFaceAndKeepsTheOutline()
    {
        string[] front = ZombieRows(EnemyKind.Walker, 0);
        string[] back = ZombieMap.ZombieBackRows(front);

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

        Assert.Equal(0.75f, body[11, 11].A, 0.01f);
        Assert.Equal(Colour.White, flash[11, 11]);
        Assert.Equal(0, flash[0, 0].A);
    }
}
