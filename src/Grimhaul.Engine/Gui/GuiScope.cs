namespace Grimhaul.Engine.Gui;

/// <summary>Puts the interface's tints, enabled flag, matrix and clip back as they were when the scope began.</summary>
public readonly struct GuiScope : IDisposable
{
    private readonly GuiState saved;
    private readonly bool open;

    internal GuiScope(in GuiState state)
    {
        saved = state;
        open = true;
    }

    /// <summary>The default scope restores nothing, so a scope can be optional.</summary>
    public void Dispose()
    {
        if (open)
            Gui.Restore(saved);
    }
}

/// <param name="Shown">What no clip hides, in window pixels.</param>
/// <param name="Overlays">Whether what is drawn lies over the labels beneath on purpose.</param>
/// <param name="World">Whether what is drawn is a game's world, whose texts are neither checked nor cover.</param>
internal record struct GuiState(
    Matrix3x2 Matrix,
    Colour Tint,
    Colour ContentTint,
    bool Enabled,
    int ClipDepth,
    Rect Shown,
    bool MayOverflow,
    bool Overlays,
    bool World
)
{
    /// <summary>Nothing is clipped yet but the window's own edges.</summary>
    public static GuiState Initial =>
        new(
            Matrix3x2.Identity,
            Colour.White,
            Colour.White,
            true,
            0,
            new Rect(Vector2.Zero, Screen.Size),
            false,
            false,
            false
        );
}
