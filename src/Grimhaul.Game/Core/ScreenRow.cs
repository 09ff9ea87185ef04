namespace Grimhaul.Core;

/// <summary>What a row of the screen table says about its screen beyond when it is open, what it steps and draws.</summary>
[Flags]
internal enum ScreenTraits
{
    None = 0,

    /// <summary>The pause menu cannot open over it.</summary>
    HoldsPause = 1,

    /// <summary>The train is held at it, and the run view draws it over the battle instead of its HUD.</summary>
    Stop = 2,

    /// <summary>A stop beside the track: shop, toll, conversion or recycling.</summary>
    RoadsideStop = Stop | 4,

    /// <summary>A key opens it, so its step runs while it is closed too.</summary>
    KeyOpens = 8,
}

/// <summary>One screen of the frame: when it is open, its step, its drawing and its place in the interface pass.</summary>
internal sealed class ScreenRow
{
    /// <summary>A screen that keeps the frame while it is open.</summary>
    public ScreenRow(
        Func<GrimhaulPrototype, bool> isOpen,
        Action<GrimhaulPrototype> step,
        int drawRank = 0,
        Action<GrimhaulPrototype>? drawing = null,
        ScreenTraits traits = ScreenTraits.None
    )
        : this(isOpen, KeepsFrame(step), drawRank, drawing, traits) { }

    private ScreenRow(
        Func<GrimhaulPrototype, bool> isOpen,
        Func<GrimhaulPrototype, bool> step,
        int drawRank,
        Action<GrimhaulPrototype>? drawing,
        ScreenTraits traits
    )
    {
        IsOpen = isOpen;
        Step = step;
        DrawRank = drawRank;
        Drawing = drawing;
        Traits = traits;
    }

    /// <summary>A screen whose step tells whether it kept the frame; when it did not, the frame goes on down.</summary>
    public static ScreenRow Deciding(
        Func<GrimhaulPrototype, bool> isOpen,
        Func<GrimhaulPrototype, bool> step,
        int drawRank = 0,
        Action<GrimhaulPrototype>? drawing = null,
        ScreenTraits traits = ScreenTraits.None
    ) => new(isOpen, step, drawRank, drawing, traits);

    public Func<GrimhaulPrototype, bool> IsOpen { get; }

    /// <summary>Runs while the screen is open, or always if a key opens it; true when the screen kept the frame.</summary>
    public Func<GrimhaulPrototype, bool> Step { get; }

    /// <summary>The place in the interface pass, lowest first; among the stops, the order in which they are layered.</summary>
    public int DrawRank { get; }

    /// <summary>Null for a screen that the run view draws, or that shows nothing of its own.</summary>
    public Action<GrimhaulPrototype>? Drawing { get; }

    public ScreenTraits Traits { get; }

    public bool Has(ScreenTraits trait) => (Traits & trait) == trait;

    /// <summary>The step of a screen that waits for something else to close it.</summary>
    public static void Hold(GrimhaulPrototype game) { }

    /// <summary>The drawing of a screen that shows the world alone.</summary>
    public static void DrawsNothing(GrimhaulPrototype game) { }

    public static bool AnyOpen(ScreenRow[] screens, GrimhaulPrototype game)
    {
        foreach (ScreenRow screen in screens)
        {
            if (screen.IsOpen(game))
                return true;
        }
        return false;
    }

    /// <summary>Whether its step runs in this frame.</summary>
    public bool Steps(GrimhaulPrototype game) => Has(ScreenTraits.KeyOpens) || IsOpen(game);

    private static Func<GrimhaulPrototype, bool> KeepsFrame(Action<GrimhaulPrototype> step) =>
        game =>
        {
            step(game);
            return true;
        };
}
