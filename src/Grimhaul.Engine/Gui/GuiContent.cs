namespace Grimhaul.Engine.Gui;

/// <summary>What a label or button shows. A string converts to it.</summary>
public readonly record struct GuiContent(string? Text = null, Texture? Image = null, string? Tooltip = null)
{
    public static GuiContent Empty => default;

    public static implicit operator GuiContent(string? text) => new(text);
}
