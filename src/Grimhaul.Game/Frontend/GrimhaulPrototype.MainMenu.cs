/*
 * Builds the title's battle, the encyclopedia and the release notes on first use, and hands them
 * this object as the services they ask for. The update moves the title scene's clock on while
 * nothing covers the title, then steps the battle; the drawing method reads that same clock.
 */
using Grimhaul.Frontend.Codex;
using Grimhaul.Frontend.Releases;
using Grimhaul.Frontend.Siege;
using Grimhaul.Frontend.Title;
using Grimhaul.Relics;
using Grimhaul.Route;
using static Grimhaul.Art.Terrain.BiomeColours;

namespace Grimhaul;

// What lies behind the title screen, the two windows that open from it, and where its buttons lead.
internal sealed partial class GrimhaulPrototype : ICodexShelf, IHordeLooks, ITitleStage, ITitleMenu
{
    internal MenuSiege menuSiege =>
        field ??= new(
            this,
            this,
            this,
            this,
            CarriageBodies,
            this,
            this,
            DamageMarks,
            new(
                train,
                wagonPickup,
                relicPickup,
                chassis,
                scenery,
                sceneryOrigins,
                liveries,
                EffectPools.stains,
                EffectPools.Numbers,
                EffectPools.limbs
            )
        );
    internal Encyclopedia encyclopedia => field ??= new(this, new(this, this, this, this, carriages, WorkshopIcons));
    internal ReleaseNotesScreen releaseNotes => field ??= new(this);

    bool ITitleStage.Started => started;

    RunState ITitleStage.Run => run;

    internal void UpdateMainMenuEnvironment(float dt)
    {
        // The clock stands still while the music is suspended, a run is started or ended, or
        // another screen lies over the title, so the scene resumes where it stopped.
        if (
            !(
                musicSuspended
                || started
                || run.ended
                || researchScreen.Open
                || levelSelection.Open
                || releaseNotes.Open
                || encyclopedia.Open
            )
        )
            titleScreen.AdvanceSceneTime(dt);
        // Stepped outside the condition above, because the battle must itself notice that a run
        // has started or the title is no longer drawn, and then give the world back.
        menuSiege.UpdateMenuSiege(dt);
    }

    public void DrawMenuRailScene() =>
        MenuRailScene.DrawMenuRailScene(titleScreen.SceneTime, biomeAccent.Of(Stage.CurrentBiome));
}
