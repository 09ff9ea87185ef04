/*
 * Draws one span of broken track in place of the plain track sprite, building it from tinted
 * shapes laid through TrackPieces.RouteShape. Ballast goes down first, then a sleeper, then each
 * rail with its rubble and warning light. Nothing is random or stored: remainders of the segment
 * index choose the faults, in cycles of 3, 4, 9 and 12 that overlap to vary the pattern.
 */
namespace Grimhaul.Route.Track;

/// <summary>Lays broken, rusty track. The piece's index picks its faults, so a redraw shows the same ones.</summary>
internal static class DamagedRailArt
{
    private const int BallastOrder = -10,
        SleeperOrder = -9,
        RailOrder = -8,
        GlintOrder = -7,
        RubbleOrder = -6;

    public static void DrawDamagedRailPiece(TrackPieces pieces, in TrackSpan span, int index)
    {
        pieces.RouteShape(
            "Worn railway ballast",
            span,
            0,
            new(3.5f, span.Length + 0.18f),
            new(0.17f, 0.14f, 0.11f),
            BallastOrder
        );
        DrawSleeper(pieces, span, index);
        for (int side = -1; side <= 1; side += 2)
        {
            // The right rail runs four faults ahead of the left, so one piece never lacks both. At
            // index 11 the left fault is 11, a whole rail, while the right is (11 + 4) % 12 = 3, a
            // gap.
            DrawRail(pieces, span, side, fault: (index + (side > 0 ? 4 : 0)) % 12);
            if (index % 3 == 0)
                pieces.RouteShape(
                    "Loose track rubble",
                    span,
                    side < 0 ? 1.55f : -0.45f,
                    new(0.38f, 0.25f),
                    new(0.39f, 0.32f, 0.24f),
                    RubbleOrder,
                    side < 0 ? index : index + 35
                );
            if (index % 9 == 0)
                pieces.RouteShape(
                    "Damaged rail warning light",
                    span,
                    side * 1.85f,
                    new(0.18f, 0.25f),
                    amber,
                    SortingOrder.Beacon
                );
        }
    }

    private static void DrawSleeper(TrackPieces pieces, in TrackSpan span, int index)
    {
        // Even pieces keep a stump on the left and odd ones on the right, tilted opposite ways.
        // Index 9 gives a short one on the right, index 10 a long one on the left.
        int side = index % 2 == 0 ? -1 : 1;
        if (index % 4 == 0)
            pieces.RouteShape(
                "Missing sleeper scar",
                span,
                0,
                new(2.6f, 0.28f),
                new(0.09f, 0.08f, 0.07f),
                SleeperOrder
            );
        else
            pieces.RouteShape(
                "Broken sleeper",
                span,
                side * 0.55f,
                new(index % 3 == 0 ? 0.75f : 1.6f, 0.21f),
                new(0.4f, 0.28f, 0.17f),
                SleeperOrder,
                side * 17
            );
    }

    private static void DrawRail(TrackPieces pieces, in TrackSpan span, int side, int fault)
    {
        // These faults fall on consecutive pieces, so a gap is two spans long, with a fragment
        // beside the first only. The early return keeps the rail and its glint out of the gap.
        if (fault is 3 or 4)
        {
            pieces.RouteShape(
                "Exposed missing rail gap",
                span,
                side * 1.05f,
                new(0.4f, span.Length),
                new(0.09f, 0.075f, 0.06f),
                RailOrder
            );
            if (fault == 3)
                pieces.RouteShape(
                    "Discarded rail fragment",
                    span,
                    side * 1.8f,
                    new(0.2f, 0.75f * span.Length),
                    new(0.53f, 0.35f, 0.2f),
                    GlintOrder,
                    side * 48
                );
            return;
        }
        // The share shortens the rail about the span's centre, so 0.35 leaves breaks at both ends.
        // Buckled rails keep their full length but lie further out.
        var (name, across, share, tilt) = fault switch
        {
            2 or 5 => ("Rusty broken rail", 1.05f, 0.35f, 18),
            8 => ("Buckled rail", 1.32f, 1, 28),
            9 => ("Buckled rail", 1.32f, 1, -28),
            _ => ("Rusty broken rail", 1.05f, 1f, 0),
        };
        float length = share * span.Length;
        pieces.RouteShape(
            name,
            span,
            side * across,
            new(0.23f, length),
            new(0.45f, 0.29f, 0.17f),
            RailOrder,
            side * tilt
        );
        pieces.RouteShape(
            "Worn rail glint",
            span,
            side * across,
            new(0.085f, 0.8f * length),
            new(0.72f, 0.54f, 0.33f),
            GlintOrder,
            side * tilt
        );
    }
}
