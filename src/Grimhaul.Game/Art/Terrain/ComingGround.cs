using Grimhaul.Route;
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Art.Terrain;

/// <summary>An endless sector's ground, which another thread paints while the meadow is still too faint to see.</summary>
internal sealed class ComingGround
{
    private (Texture Picture, Task Painting)? coming;

    public void Begin(Random random, LevelId biome)
    {
        Texture picture = KeepArt(new Texture(GroundTile.Size, GroundTile.Size));
        coming = (picture, Task.Run(() => BiomeGround.Paint(new GroundTile(picture), random, biome)));
    }

    /// <summary>
    /// Lays the painted ground onto the meadow's texture. Waits for the painter if need be, so that what a frame shows
    /// never depends on the machine's speed.
    /// </summary>
    public void Finish(Texture? meadow)
    {
        if (coming is not var (picture, painting) || meadow == null)
            return;
        coming = null;
        painting.Wait();
        picture.Texels.CopyTo(meadow.Texels);
        meadow.Upload();
        ReleaseArt(picture);
    }
}
