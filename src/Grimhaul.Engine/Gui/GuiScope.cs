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

internal record struct GuiState(
    Matrix3x2 Matrix,
    Colour Tint,
    Colour ContentTint,
    bool Enabled,
    int ClipDepth,
    bool MayOverflow
)
{
    public static GuiState Initial => new(Matrix3x2.Identity, Colour.White, Colour.White, true, 0, false);
}
