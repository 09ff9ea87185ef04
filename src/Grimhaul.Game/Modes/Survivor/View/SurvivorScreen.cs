/*
 * Builds the survivor's views and draws them in layers on each Gui pass. The arena, vignette and
 * HUD come first, then the pause button, then either the held card or the choice overlays, and
 * last the flying cards. All views read the same session, whose state decides what is enabled and
 * which branch is drawn.
 */
using Grimhaul.Modes.Hub;
using Grimhaul.Relics.Choices;

namespace Grimhaul.Modes.Survivor.View;

/// <summary>The survivor minigame's whole screen, back to front.</summary>
internal sealed class SurvivorScreen
{
    private readonly SurvivorSession session;
    private readonly SurvivorArt art;
    private readonly ArenaView arena;
    private readonly SurvivorHud hud;
    private readonly ChoiceOverlays overlays;
    private readonly FlightView flights;

    public SurvivorScreen(
        SurvivorHost host,
        IGameArt gameArt,
        IScreenFlow flow,
        IChoiceCardKit cardKit,
        MiniGameHub hub,
        SurvivorSession session,
        SurvivorArt art
    )
    {
        (this.session, this.art) = (session, art);
        // One tank view and one card view are shared, so the arena and the overlays draw the same
        // tank.
        var tank = new TankView(session, art);
        var cards = new CardView(gameArt, cardKit, session, art);
        arena = new(gameArt, session, art, tank);
        hud = new(gameArt, session, art);
        overlays = new(host, cardKit, hub, session, art, cards, tank);
        flights = new(gameArt, session, art, cards, overlays);
    }

    public void Draw()
    {
        // These layers are painted on repaint only, while the button and overlays below also run
        // on the other Gui events, which carry their input.
        if (Gui.IsRepaint)
            using (GrimhaulFocusFx.Backdrop())
            {
                using (Gui.World())
                    arena.DrawSurvivorArena();
                art.DrawSurvivorVignette();
                hud.Draw();
            }
        // This scope closes after the button, so pausing depends on CanPause and not on the Frozen
        // check below.
        using (Gui.EnabledIf(session.CanPause))
            if (SoundButton(new(1090, 20, 166, 48), session.Paused ? "继续战斗" : "暂停", art.survivorButton))
                session.TogglePause();
        // Holds to the end of the method, so it covers the overlays and the flights.
        using var enabled = Gui.EnabledIf(!session.Frozen);
        if (session.Flights.Busy)
            flights.DrawHeldCard();
        else
            overlays.Draw();
        if (Gui.IsRepaint)
            flights.DrawFlights();
    }
}
