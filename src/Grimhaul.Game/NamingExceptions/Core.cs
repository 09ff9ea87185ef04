// Names from before the naming rules of .editorconfig, which the build enforces. The list only shrinks: rename a name
// to the rules and strike its line. Every new name follows the rules.
using static Naming;
using Keep = System.Diagnostics.CodeAnalysis.SuppressMessageAttribute;

// Names that the game's documentation uses too: rename one only together with it.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Devices.PadFocus.focusActive")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Interface.InterfaceKit.button")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Interface.InterfaceKit.buttonTexture")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Interface.InterfaceKit.healthText")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Interface.InterfaceKit.hoverTexture")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Interface.InterfaceKit.label")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Interface.InterfaceKit.pressedTexture")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Interface.InterfaceKit.releaseButtonStyle")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Interface.InterfaceKit.routeLabel")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Interface.InterfaceKit.serviceButton")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Interface.InterfaceKit.serviceName")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Interface.InterfaceKit.serviceNote")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Interface.InterfaceKit.serviceTitle")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Interface.InterfaceKit.shopTag")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Interface.InterfaceKit.small")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Interface.InterfaceKit.title")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattleFeedback.effects")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattleFeedback.hitFlash")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattlefield.adReviveProtection")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattlefield.cam")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattlefield.carStates")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattlefield.currentSpeed")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattlefield.distance")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattlefield.elapsed")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattlefield.ended")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattlefield.enemies")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattlefield.frameTravel")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattlefield.locomotive")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattlefield.midBoss")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattlefield.moving")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattlefield.phase2Mode")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattlefield.rangeActive")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattlefield.root")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattlefield.trainOrder")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattlefield.upgrades")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattlefield.weaponCars")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.ICombat.damageOwner")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.ICombat.hitCar")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.ICombat.hitCategory")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.ICombat.ramHit")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.ICombat.relicDepth")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IGameArt.carIcons")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IGameArt.choiceIcons")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IScreenFlow.musicSuspended")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IScreenFlow.sfxSuspended")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Shapes.disc")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Shapes.rounded")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Shapes.square")]

// Names found nowhere but in the code: rename them to the rules when their file is next changed.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Core.Services.IBattleFeedback.fx")]

/// <summary>
/// Holds the words that the assembly attributes above repeat, brought into reach by the using
/// static at the top. The file modifier keeps the class visible in this source file only, so
/// editing a value here affects the attributes of this file and no others. The members must stay
/// const, since C# accepts only constant expressions as attribute arguments; a static readonly
/// field would not compile there.
/// </summary>
file static class Naming
{
    /// <summary>
    /// The category, which SuppressMessageAttribute takes as its first positional argument, with
    /// the rule's id as the second. Both are plain strings, so swapping them would still compile,
    /// but the suppression would then name no existing rule and the naming diagnostics would come
    /// back.
    /// </summary>
    public const string Style = "Style";
    /// <summary>
    /// The id of the .NET code-style diagnostic for naming rule violations. A suppression works by
    /// this id, so the listed names are excused from the naming rule alone and any other diagnostic
    /// on them is still reported. With a different id here, all the attributes above would stop
    /// covering their names at once.
    /// </summary>
    public const string Rule = "IDE1006";
    /// <summary>
    /// Tells the analyser that Target names a single member, written as a documentation id after a
    /// tilde; the targets above all start with P, for a property. "~P:Grimhaul.Core.Shapes.disc"
    /// therefore covers disc and not square, which has its own line. The id holds the full
    /// namespace and type, so moving a property or renaming its type means editing its line too: a
    /// target that matches nothing suppresses nothing, and no compile error points to it.
    /// </summary>
    public const string Member = "member";

    /// <summary>For a record whose positional members are all kept.</summary>
    public const string WholeType = "type";
}
