// Names from before the naming rules of .editorconfig, which the build enforces. The list only shrinks: rename a name
// to the rules and strike its line. Every new name follows the rules.
using static Naming;
using Keep = System.Diagnostics.CodeAnalysis.SuppressMessageAttribute;

// Names that the game's documentation uses too: rename one only together with it.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Graphics.Vertex.Position")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Graphics.Vertex.Slot")]

// Names found nowhere but in the code: rename them to the rules when their file is next changed.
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
[assembly: Keep(Style, Rule, Scope = Member, Target = "~F:Grimhaul.Engine.Storage.StoredSettings.Written")]

file static class Naming
{
    public const string Style = "Style";
    public const string Rule = "IDE1006";
    public const string Member = "member";

    /// <summary>For a record whose positional members are all kept.</summary>
    public const string WholeType = "type";
}
