/*
 * Bakes the claw and chain sprites from character maps and poses them for each thrown hook. The
 * sprites are baked once per GrappleArt, and each new chain or claw reuses them.
 * UpdateGrappleVisual then reads the hook's head and state and writes only to its two renderers,
 * so it must be called again whenever the head or muzzle moves.
 */
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Route.Harvest.Grapples;

/// <summary>The claw and its chain.</summary>
internal sealed class GrappleArt(SceneObject world)
{
    public const int GrappleChainOrder = 34;
    private const int GrappleHookOrder = 35;
    /// <summary>
    /// Matches the chain sprite's own width, 5 pixels at 36 per unit, or about 0.14.
    /// </summary>
    private const float GrappleChainWidth = 0.14f;

    /// <summary>The chain ends at the claw's ring, this far short of its centre.</summary>
    private const float GrappleRingOffset = 0.2f;

    /// <summary>
    /// Prongs are at the top and the ring at the bottom. The ring's hole lies 5.5 rows below the
    /// middle, 5.5 / 26 = 0.21 units, which GrappleRingOffset follows; change them together.
    /// </summary>
    private const string GrappleClawRows = """
        .oo...o...oo.
        oSo..oSo..oSo
        osdo.oso.odso
        osdo.oso.odso
        .osdoosoodso.
        ..osdsssdso..
        ...ossSsso...
        ....osSso....
        ....osSso....
        ....oaAao....
        ....osSso....
        ...ooosooo...
        ...oA...Ao...
        ...oa...ao...
        ....oaaao....
        """;

    private static readonly string[] GrappleChainRows =
    [
        ".ooo.",
        "oS.so",
        "o...o",
        "os.do",
        ".ooo.",
        "..o..",
        ".oSo.",
        ".oso.",
        ".odo.",
        "..o..",
    ];

    private readonly Sprite grappleClawSprite = BuildGrappleSprite(GrappleClawRows.Split('\n'), 26);
    private readonly Sprite grappleChainSprite = BuildGrappleSprite(GrappleChainRows, 36);

    public SpriteRenderer NewChain() =>
        new SceneObject("Grapple chain", world).AddSprite(grappleChainSprite, GrappleChainOrder);

    public SpriteRenderer NewClaw() =>
        new SceneObject("Grapple hook", world).AddSprite(grappleClawSprite, GrappleHookOrder);

    public static void UpdateGrappleVisual(Grapple hook, Vector2 muzzle)
    {
        Vector2 reach = hook.head - muzzle;
        // With a reach of 2 the chain is 1.8 long. The floor of 0.05 avoids dividing by zero when
        // the head is at the muzzle.
        Vector2 end = hook.head - GrappleRingOffset * reach / Max(reach.Length(), 0.05f);
        // Swings between 0 and 1 while hauling, which pulses the chain from white to amber.
        float strain = hook.state == GrappleState.Haul ? 0.5f + 0.5f * Sin(14 * Clock.Time) : 0;
        hook.rope.Owner.Position = (muzzle + end) / 2;
        hook.rope.Owner.Rotation = reach.Heading();
        // The length runs along local y, so the links repeat instead of stretching.
        hook.rope.TiledSize = new(
            GrappleChainWidth * (hook.GrapplePulling ? 1.2f : 1),
            Max(Vector2.Distance(muzzle, end), 0.05f)
        );
        hook.rope.Colour = new Colour(1, 1 - 0.18f * strain, 1 - 0.5f * strain);

        float wobble = hook.state switch
        {
            GrappleState.Out => Sin(32 * Clock.Time) * 14,
            GrappleState.Reel => 0,
            _ => Sin(11 * Clock.Time) * 4,
        };
        hook.claw.Owner.Position = hook.head;
        hook.claw.Owner.Rotation = reach.Heading() + wobble;
        hook.claw.Owner.LocalScale = hook.GrapplePulling ? new(0.8f, 1.05f) : Vector2.One;
    }

    /// <summary>
    /// Row 0 of the texture is the last string, since the maps are written top down. The first row
    /// sets the width, so all rows must be equally long.
    /// </summary>
    private static Sprite BuildGrappleSprite(string[] rows, float pixelsPerUnit) =>
        new(BakeTexture(rows[0].Length, rows.Length, (x, y) => MapColour(rows[^(y + 1)][x])), pixelsPerUnit);

    private static Colour MapColour(char symbol) =>
        symbol switch
        {
            'o' => ink,
            's' => new(0.62f, 0.68f, 0.72f),
            'S' => new(0.85f, 0.9f, 0.92f),
            'd' => new(0.38f, 0.43f, 0.48f),
            'a' => new(1, 0.72f, 0.25f),
            'A' => new(1, 0.89f, 0.55f),
            _ => Colour.Clear,
        };
}
