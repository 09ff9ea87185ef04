using Grimhaul.Frontend.Codex;
using Grimhaul.Frontend.Releases;
using Grimhaul.Frontend.Siege;
using Grimhaul.Frontend.Title;
using Grimhaul.Relics;
using Grimhaul.Route;
using Grimhaul.Train;
using static Grimhaul.Art.Terrain.BiomeColours;

namespace Grimhaul;

// What lies behind the title screen, and the two windows that open from it.
internal sealed partial class GrimhaulPrototype
{
    /// <summary>The clock of the title's animations; it stands while another screen covers them.</summary>
    internal float menuSceneTime;
    internal bool encyclopediaOpen;
    internal bool releaseNotesOpen;

    internal MenuSiege menuSiege => field ??= new(this);
    internal Encyclopedia encyclopedia => field ??= new(this);
    internal ReleaseNotesScreen releaseNotes => field ??= new(() => SetReleaseNotes(false));

    internal void UpdateMainMenuEnvironment(float dt)
    {
        if (
            !(
                musicSuspended
                || started
                || run.ended
                || researchScreen.Open
                || levelSelection.Open
                || releaseNotesOpen
                || encyclopediaOpen
            )
        )
            menuSceneTime += Clamp(dt, 0, 0.05f);
        menuSiege.UpdateMenuSiege(dt);
    }

    internal void SaveMenuTrainLayout() =>
        MenuTrainLayout.Store([
            .. carriages
                .Order.Where(body => body.Exists)
                .Select(body => body == carriages.Locomotive ? CarriageType.Locomotive : FindWeaponCar(body)?.type)
                .OfType<CarriageType>(),
        ]);

    internal void DrawMenuRailScene() => MenuRailScene.DrawMenuRailScene(menuSceneTime, biomeAccent.Of(CurrentBiome));

    internal void OpenEncyclopedia(bool relics)
    {
        if (QueueScreenTransition(() => OpenEncyclopedia(relics), soft: true))
            return;
        encyclopedia.Show(relics);
        encyclopediaOpen = true;
    }

    internal void CloseEncyclopedia()
    {
        if (!QueueScreenTransition(CloseEncyclopedia, soft: true))
            encyclopediaOpen = false;
    }

    internal void SetReleaseNotes(bool open)
    {
        if (QueueScreenTransition(() => SetReleaseNotes(open), soft: true))
            return;
        if (open && !releaseNotesOpen)
            releaseNotes.Rewind(fromLaunch: false);
        releaseNotesOpen = open;
    }

    /// <summary>Greets a returning player with what is new.</summary>
    internal void OpenReleaseNotesAtLaunch()
    {
        releaseNotes.Rewind(fromLaunch: true);
        releaseNotesOpen = true;
    }
}
