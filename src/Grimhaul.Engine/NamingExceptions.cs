// Names from before the naming rules of .editorconfig, which the build enforces. The list only shrinks: rename a name
// to the rules and strike its line. Every new name follows the rules.
using static Naming;
using Keep = System.Diagnostics.CodeAnalysis.SuppressMessageAttribute;

// Names that the game's documentation uses too: rename one only together with it.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Graphics.Vertex.Position")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Graphics.Vertex.Slot")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Gui.GuiSkin.button")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Gui.GuiSkin.glow")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Gui.GuiSkin.label")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Gui.GuiSkin.outline")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Scene.SceneGraph.renderers")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Text.Typeface.ink")]

// Names found nowhere but in the code: rename them to the rules when their file is next changed.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Graphics.Atlas.abandoned")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Graphics.Atlas.pages")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Graphics.Batch.FirstProperty")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Graphics.Batch.FirstQuad")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Graphics.Batch.PropertyCount")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Graphics.Batch.QuadCount")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Graphics.Batch.Shader")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Graphics.Batch.ShaderPass")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Graphics.Batch.TextureCount")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Graphics.Batch.Textures")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Graphics.Texture.AtlasCopyIsCurrent")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Graphics.Texture.AtlasPlace")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Graphics.Vertex.Colour")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Graphics.Vertex.Uv")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Gui.GuiSkin.brass")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Gui.GuiSkin.groove")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Gui.GuiSkin.paper")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Gui.GuiSkin.scrollThumb")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Gui.GuiSkin.slider")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Gui.GuiSkin.sliderThumb")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Gui.GuiSkin.steel")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Scene.ScenePainter.Culled.Picture")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Scene.ScenePainter.Culled.Renderer")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Storage.StoredSettings.Written")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Text.Font.loaded")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Text.GlyphCache.images")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Text.GlyphQuads.quads")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Text.TextLayout.shared")]

file static class Naming
{
    public const string Style = "Style";
    public const string Rule = "IDE1006";
    public const string Member = "member";

    /// <summary>For a record whose positional members are all kept.</summary>
    public const string WholeType = "type";
}
