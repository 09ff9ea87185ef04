/*
 * Bakes walk cycles into sprites, each pose once in colour and once as a white silhouette with the
 * same alpha. A cycle is built when its property is first read and kept in the backing field, so
 * that first read pays for painting all its frames and later calls to Frame only index an array.
 */
using static Grimhaul.Art.SpriteBaker;
using static Grimhaul.Combat.Enemies.Art.ZombieSprites;

namespace Grimhaul.Combat.Bosses.Presentation;

/// <summary>The walk cycles of the two bosses that have art of their own, each baked on first use.</summary>
internal sealed class BossSprites
{
    public WalkCycle Plague => field ??= new(BossPainter.PaintPlagueMother);
    public WalkCycle Grove => field ??= new(BossPainter.PaintGroveCaller);

    internal sealed class WalkCycle
    {
        private readonly Sprite[] art = new Sprite[WalkFrames];
        private readonly Sprite[] silhouettes = new Sprite[WalkFrames];

        public WalkCycle(Func<int, Colour[,]> paint)
        {
            for (int frame = 0; frame < WalkFrames; frame++)
            {
                // Painted once and read by both bakes, so the silhouette matches the art pixel for
                // pixel.
                Colour[,] pixels = paint(frame);
                art[frame] = Bake((x, y) => pixels[x, y]);
                silhouettes[frame] = Bake((x, y) => Colour.White.WithAlpha(pixels[x, y].A));
            }
        }

        /// <summary>
        /// The frame must lie from 0 to WalkFrames - 1; nothing here wraps it.
        /// </summary>
        public Sprite Frame(int frame, bool white) => (white ? silhouettes : art)[frame];

        private static Sprite Bake(Func<int, int, Colour> pixel) =>
            new(BakeTexture(BossPainter.Size, BossPainter.Size, pixel), BossPainter.Size);
    }
}
