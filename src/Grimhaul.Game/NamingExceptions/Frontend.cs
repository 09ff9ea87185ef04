// Names from before the naming rules of .editorconfig, which the build enforces. The list only shrinks: rename a name
// to the rules and strike its line. Every new name follows the rules.
using static Grimhaul.NamingExceptions.Naming;
using Keep = System.Diagnostics.CodeAnalysis.SuppressMessageAttribute;

// Names that the game's documentation uses too: rename one only together with it.
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Frontend.Codex.Encyclopedia.encyclopediaBody")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Frontend.Codex.Encyclopedia.encyclopediaName")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Frontend.Codex.Encyclopedia.encyclopediaPage")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Frontend.Releases.ReleaseNotesScreen.releaseBody")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Frontend.Settings.SettingsScreen.settingsValue")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Frontend.Story.IStoryHost.selectedLevel")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Frontend.Siege.MenuSiege.menuSiegeActive")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Frontend.Siege.MenuSiegeZombie.slot")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Dialogue.CrewDialogueBox.departureNameStyle"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Dialogue.CrewDialogueBox.departureTextStyle"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Dialogue.DepartureTalks.departureButtonAge"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Dialogue.DepartureTalks.researchConversation"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Dialogue.TravelChatter.thirdChatterEntry"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Dialogue.TravelChatter.thirdChatterNameStyle"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Dialogue.TravelChatter.thirdChatterTextStyle"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Guides.HarvestGuide.harvestGuideButton"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Guides.HarvestGuide.harvestGuideShown"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Guides.HarvestGuide.harvestGuideStep"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Guides.Spotlight.departureGuideStyle"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Interludes.InterludeFlow.storyGalleryReplay"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Interludes.InterludeFlow.sunsetInterludeActive"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Frontend.Story.Interludes.InterludeFlow.sunsetLine")]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Interludes.InterludeFlow.sunsetTargetLevel"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Interludes.InterludeScreen.finalEndingNote"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Interludes.InterludeScreen.finalEndingText"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Interludes.InterludeScreen.finalEndingTitle"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Interludes.InterludeScreen.sunsetButtonStyle"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Interludes.InterludeScreen.sunsetTitleStyle"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Interludes.OutbreakChase.outbreakTonyX"
)]
[assembly: Keep(
    Style,
    Rule,
    Scope = Member,
    Target = "~P:Grimhaul.Frontend.Story.Interludes.OutbreakChase.outbreakWifeX"
)]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Frontend.Story.OpeningStory.openingStoryCaption")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Frontend.Story.OpeningStory.openingStorySmall")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Frontend.Story.OpeningStory.openingStoryTitle")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Frontend.Story.StoryGallery.storyGalleryNoteStyle")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Frontend.Story.StoryGallery.storyGalleryTitleStyle")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Frontend.Title.MenuKit.menuButtonText")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Frontend.Title.MenuKit.menuFine")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Frontend.Title.MenuKit.menuNotice")]
[assembly: Keep(Style, Rule, Scope = Member, Target = "~P:Grimhaul.Frontend.Title.MenuKit.menuTitle")]
[assembly: Keep(Style, Rule, Scope = WholeType, Target = "~T:Grimhaul.Frontend.GrimhaulRelease.ReleaseEntry")]
[assembly: Keep(Style, Rule, Scope = WholeType, Target = "~T:Grimhaul.Frontend.Title.MenuZombieChase.MenuZombiePose")]

// Names found nowhere but in the code: rename them to the rules when their file is next changed.
