/*
 * Paints the short-lived effects of a lane battle from the state the battle holds, and changes
 * none of that state. Draw goes through shots, bursts, chests and hit numbers in that order, so
 * each kind lies over the ones before it. A shot is passed by its Weapon to a blast, a lobbed
 * ball, a beam or a tracer, and a burst to a wreck or to gore. The shapes are worked out afresh
 * from Age and Progress on each call, so no animation state is kept here.
 */
using Grimhaul.Core.Devices;
using Grimhaul.Modes.LanePush.Rules;
using Grimhaul.Train;
using static Grimhaul.Modes.LanePush.View.LanePushLook;
using static Grimhaul.Modes.Shared.ChestIcon;
using static Grimhaul.Modes.Shared.MiniGameLabels;
using static Grimhaul.Modes.Shared.MiniGameShapes;
using static Grimhaul.Modes.Shared.MiniGameStyles;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Modes.LanePush.View;

/// <summary>Draws the shots, deaths, dropped chests and damage numbers.</summary>
internal static class TraceView
{
    // The pad opens the nearest chest with Y.
    private static readonly HandPrompt ChestPrompt = new(
        "遗物宝箱 · 点击",
        "遗物宝箱 · 轻触",
        "遗物宝箱 · 点击",
        "遗物宝箱 · Y"
    );

    /// <summary>
    /// The least length of a beam fired to the right, even when its target is nearer.
    /// </summary>
    private const float BeamLength = 470;

    /// <param name="padGlyphs">Marks the chest that the pad opens, while the pad is in use.</param>
    public static void Draw(GrimhaulLanePush battle, PadSlots? padGlyphs)
    {
        foreach (Shot shot in battle.Shots)
            LpDrawShot(shot);
        foreach (Burst burst in battle.Bursts)
            DrawBurst(burst);
        foreach (Chest chest in battle.Chests)
        {
            // The tag moves with the chest's bounce, so the pad glyph is placed from the returned
            // rectangle. Reading Chests[0] below is sound because the loop body runs only when
            // there is a chest.
            Rect tag = DrawChest(chest);
            // Beside the tag's end, level with it.
            if (chest == battle.Chests[0])
                padGlyphs?.DrawPadGlyph(tag.Moved(28, 8), slot: 0);
        }
        foreach (HitNumber number in battle.Numbers)
            DrawNumber(number);
    }

    private static void LpDrawShot(Shot shot)
    {
        float fade = 1 - shot.Progress;
        // The blast opens at 40% of Splash and reaches the whole of it at Progress 1: a Splash of
        // 50 is drawn with radius 35 at half progress.
        float blastRadius = shot.Splash * (0.4f + 0.6f * shot.Progress);
        switch (shot.Weapon)
        {
            case Shot.CorpseBlast:
                TdCircleFill(shot.From, blastRadius, new(0.6f, 0.9f, 0.35f, 0.55f * fade));
                break;
            case Shot.DelayedBlast:
                TdCircleFill(shot.From, blastRadius, new(1, 0.7f, 0.3f, 0.6f * fade));
                break;
            case Shot.Spit:
                TdCircleFill(Lobbed(shot, 20), 5, new(0.62f, 0.95f, 0.3f, 0.9f));
                break;
            // This guarded case has to stand before the plain Mortar case: up to 0.85 the shell is
            // in flight, and from there the blast is drawn at its target instead.
            case CarriageType.Mortar when shot.Progress < 0.85f:
                TdCircleFill(Lobbed(shot, 90), 5, new(0.95f, 0.8f, 0.45f));
                break;
            case CarriageType.Mortar:
                TdCircleFill(shot.To, 0.7f * shot.Splash, new(1, 0.6f, 0.25f, 0.5f));
                break;
            case CarriageType.Railgun:
                DrawBeam(shot, fade);
                break;
            default:
                DrawTracer(shot, fade);
                break;
        }
    }

    /// <summary>
    /// A straight run from From to To, raised by half a sine wave. Y grows downwards, so the lift
    /// is subtracted: it is zero at both ends and the full height at half progress.
    /// </summary>
    private static Vector2 Lobbed(Shot shot, float height) =>
        Lerp(shot.From, shot.To, shot.Progress) - new Vector2(0, height * Sin(Pi * shot.Progress));

    private static void DrawBeam(Shot shot, float fade)
    {
        // To the left the beam stops at the target. Otherwise it runs level from From and ignores
        // the target's Y: from X 100 it ends at 570 for a target at 300, and at 700 for one at
        // 700.
        Vector2 end = shot.To.X < shot.From.X ? shot.To : new(Max(shot.To.X, shot.From.X + BeamLength), shot.From.Y);
        TdLine(shot.From, end, 1 + 6 * fade, new(0.45f, 0.9f, 1, 0.85f * fade));
        TdLine(shot.From, end, 2, new(1, 1, 1, fade));
    }

    private static void DrawTracer(Shot shot, float fade)
    {
        // The head runs at 1.6 times Progress with the tail 0.25 of the path behind, so the head
        // lands at 0.625 and the tail at about 0.78. The clamps hold both ends on the path, so the
        // streak grows out of From and shrinks into To.
        Vector2 tail = Lerp(shot.From, shot.To, Clamp01(1.6f * shot.Progress - 0.25f));
        Vector2 head = Lerp(shot.From, shot.To, Clamp01(1.6f * shot.Progress));
        TdLine(tail, head, shot.Weapon == CarriageType.Shotgun ? 3 : 2, new(1, 0.9f, 0.55f, 0.95f));
        if (shot.Progress > 0.6f && shot.Splash > 0)
            TdCircle(shot.To, 0.5f * shot.Splash, new(1, 0.8f, 0.4f, 0.6f * fade), 2, dashed: true);
    }

    private static void DrawBurst(Burst burst)
    {
        Vector2 centre = burst.Position - new Vector2(0, 18);
        // Pieces fly until Age 0.7, by which time they are wholly faded, whereas the leader's
        // rings below follow the burst's own Progress.
        float flown = Clamp01(burst.Age / 0.7f);
        // Wreck is tested first, so it wins over Leader and Kind.
        if (burst.Wreck)
            DrawWreck(centre, flown);
        else if (burst.Leader)
        {
            float fade = 1 - burst.Progress;
            TdCircleFill(centre, 20 + 50 * burst.Progress, new(1, 0.8f, 0.35f, 0.4f * fade));
            TdCircle(centre, 30 + 90 * burst.Progress, new(1, 0.9f, 0.5f, fade), 3, dashed: false);
            DrawGore(centre, flown, pieces: 20, spread: 1.8f);
        }
        else
            DrawGore(centre, flown, burst.Kind == ZombieKind.Brute ? 11 : 7, spread: 1);
    }

    private static void DrawWreck(Vector2 centre, float flown)
    {
        float fade = 1 - flown;
        TdCircleFill(centre, 18 + 26 * flown, new(1, 0.55f, 0.2f, 0.55f * fade));
        TdCircleFill(centre - new Vector2(0, 34 * flown), 12 + 22 * flown, new(0.2f, 0.2f, 0.22f, 0.5f * fade));
        for (int i = 0; i < 8; i++)
        {
            // A step of 0.785 is about an eighth of a turn, which spaces the eight pieces evenly.
            // The fall grows with the square of flown, so they drop faster as they go.
            Vector2 piece = Thrown(centre, 0.785f * i + 0.3f, 20 + 50 * flown, 40 * Square(flown));
            HudPixel(piece.X, piece.Y, 4, 3, new(0.35f, 0.33f, 0.3f, fade));
        }
    }

    private static void DrawGore(Vector2 centre, float flown, int pieces, float spread)
    {
        for (int i = 0; i < pieces; i++)
        {
            // The remainder is taken of 17 * i, not of the sum, so the reach varies between 40 and
            // 69 before spread: piece 1 gets 57 and piece 2 gets 44.
            Vector2 piece = Thrown(centre, GoldenAngle * i, flown * spread * (40 + 17 * i % 30), 60 * Square(flown));
            HudPixel(
                piece.X,
                piece.Y,
                4,
                4,
                i % 2 == 0 ? new(0.69f, 0.24f, 0.19f, 1 - flown) : new(0.4f, 0.66f, 0.56f, 1 - flown)
            );
        }
    }

    /// <summary>A point on a ring flattened by perspective, and then fallen.</summary>
    private static Vector2 Thrown(Vector2 centre, float radians, float distance, float fall) =>
        centre + new Vector2(distance * Cos(radians), 0.6f * distance * Sin(radians) + fall);

    /// <summary>Returns where its tag is.</summary>
    private static Rect DrawChest(Chest chest)
    {
        float age = chest.Age;
        // One high hop peaks at 46 at age 0.25, a second peaks at 12 at 0.625, and from 0.75 the
        // chest bobs within 2 units. The glow beneath uses Position and so stays on the ground.
        float lift = age switch
        {
            < 0.5f => 46 * Sin(Tau * age),
            < 0.75f => 12 * Sin(2 * Tau * (age - 0.5f)),
            _ => -2 * Sin(3 * age),
        };
        Vector2 centre = chest.Centre - new Vector2(0, lift);
        TdCircleFill(chest.Position, 26, new(1, 0.8f, 0.3f, 0.1f + 0.06f * Sin(4 * age)));
        for (int i = 0; i < 6; i++)
        {
            Vector2 sparkle = centre + (30 + 4 * Sin(5 * age + i)) * DirectionRadians(0.8f * age + i * Pi / 3);
            HudPixel(Rect.Around(sparkle, 4, 4), new(1, 0.9f, 0.5f, 0.6f));
        }
        DrawSurvivorChestIcon(centre, 38, 0.45f + 0.25f * Sin(4 * age));
        var tag = new Rect(centre.X - 58, centre.Y - 52, 116, 22);
        CutCard(tag, lpTag, 4);
        TintedText(tag, L(ChestPrompt.Now), tdCenter, lpGold);
        return tag;
    }

    private static void DrawNumber(HitNumber number)
    {
        Colour colour = number.Hostile ? new(1, 0.45f, 0.4f) : new(1, 0.92f, 0.7f);
        var area = new Rect(number.Position.X - 30, number.Position.Y - 22 * number.Progress, 60, 20);
        // The hits on a crowd pile up as they rise and fade; none of them is there to be read alone.
        using (Gui.MayOverflow())
        using (Gui.ContentTint(colour.WithAlpha(1 - number.Progress)))
            Gui.Label(area, Digits(number.Value), tdCenter);
    }
}
