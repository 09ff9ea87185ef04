using System.Runtime.CompilerServices;
using Grimhaul.Route;

namespace Grimhaul.Combat.Enemies;

/// <summary>
/// By index in the horde: what the crowd's passes need to know of each body, and how far each pass moved it. Most
/// bodies are plain: while they are jostled nothing of them changes but their feet, which the walls and the train push
/// by rules fixed for the step. Their feet alone follow the passes, and the zombie is moved once at the end.
/// </summary>
internal sealed class JostledCrowd
{
    public const int Passes = 3;

    private Body[] bodies = [];
    private float widestMargin;
    private FenceBounds supplyBounds;
    private FenceBounds havenBounds;

    /// <param name="Plain">Not the boss, holding no carriage that the yards protect, under a parent that stays put.</param>
    /// <param name="UnderMovingParent">Placed on every pass, as its parent would read it back elsewhere.</param>
    public readonly record struct Facts(
        bool Plain,
        bool UnderMovingParent,
        float FenceMargin,
        bool KeepsOutsideTrain,
        float DrawnSize
    );

    /// <summary>The widest fence margin noted this step.</summary>
    public float WidestMargin => widestMargin;

    public void BeginStep(int enemyCount)
    {
        if (bodies.Length < enemyCount)
            bodies = new Body[(int)BitOperations.RoundUpToPowerOf2((uint)enemyCount)];
        widestMargin = 0;
    }

    public void Note(int index, in Facts facts)
    {
        bodies[index].facts = facts;
        widestMargin = Max(widestMargin, facts.FenceMargin);
    }

    public ref readonly Facts FactsOf(int index) => ref bodies[index].facts;

    /// <summary>The yards for <see cref="WidestMargin"/>: plain feet far from both need no fence test.</summary>
    public void Fence(FenceYard? supply, FenceYard? haven)
    {
        supplyBounds = supply?.WorldBounds() ?? FenceBounds.Empty;
        havenBounds = haven?.WorldBounds() ?? FenceBounds.Empty;
    }

    public bool NearYards(Vector2 at) => supplyBounds.Contains(at) || havenBounds.Contains(at);

    public void Record(int index, int pass, Vector2 move)
    {
        ref Body body = ref bodies[index];
        body.moves[pass] = move;
        body.movedIn |= (byte)(1 << pass);
    }

    /// <summary>
    /// Under a parent that neither moves nor turns, a body reads back exactly where it was put, so its moves are added
    /// to it in the order the passes made them, and it is placed once. Such a parent sits at the world's origin, where
    /// a body's place in its parent is its place in the world: it is read and set there, without computing its world
    /// values only to undo them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Place(List<Enemy> enemies, CrowdSpacing spacing)
    {
        for (int i = 0; i < enemies.Count; i++)
        {
            CrowdFetch.Ahead(enemies, i);
            Place(i, enemies[i], spacing);
        }
    }

    /// <summary>
    /// Places one body as <see cref="Place(List{Enemy}, CrowdSpacing)"/> does, for a loop over the horde that visits
    /// each zombie after the crowd's passes anyway.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Place(int index, Enemy enemy, CrowdSpacing spacing)
    {
        ref Body body = ref bodies[index];
        if (body.movedIn == 0)
            return;
        enemy.pos = spacing.PositionOf(index);
        Vector2 position = enemy.body.LocalPosition;
        for (int pass = 0; pass < Passes; pass++)
            if ((body.movedIn & (1 << pass)) != 0)
                position += body.moves[pass];
        enemy.body.LocalPosition = position;
        body.movedIn = 0;
    }

    private struct Body
    {
        public Facts facts;

        /// <summary>One bit a pass, set when that pass moved the body.</summary>
        public byte movedIn;
        public PassMoves moves;
    }

    [InlineArray(Passes)]
    private struct PassMoves
    {
        private Vector2 move;
    }
}
