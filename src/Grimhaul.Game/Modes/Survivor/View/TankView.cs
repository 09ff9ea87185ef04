/*
 * Draws the tank and its modules in two settings from the same run: driving in the arena, and
 * lying still on the board. Both lay down links and mount plates first, then the hull, then each
 * weapon with its health or repair status. They differ in where a module is placed and whether it
 * aims. In the arena the repair readouts are a separate call, to be made after whatever they must
 * cover; on the board they are drawn straight away.
 */
using Grimhaul.Modes.Survivor.Rules;
using static Grimhaul.Modes.Shared.MiniGameLabels;
using static Grimhaul.Modes.Shared.MiniGameShapes;
using static Grimhaul.Modes.Survivor.SurvivorLayout;
using static Grimhaul.Modes.Survivor.View.SurvivorLook;

namespace Grimhaul.Modes.Survivor.View;

/// <summary>The tank with its weapons, as it drives in the arena and as it lies on the board.</summary>
internal sealed class TankView(SurvivorSession session, SurvivorArt art)
{
    private const float ArenaTurret = 44;
    private const float BoardTurret = 42;

    private readonly GrimhaulSurvivor run = session.Run;
    /// <summary>
    /// Kept as one delegate, so the mounts can be drawn each frame without making a new one.
    /// </summary>
    private readonly Func<Module, Vector2> inArena = session.Run.ModuleWorldPosition;

    public void DrawInArena()
    {
        Treads treads = session.Treads;
        // Mounts go under the hull, which hides the inner ends of the links to the core.
        DrawSurvivorMounts(run.Player, run.HullAngle, plateHalf: 16, inArena);
        TankHull.DrawSurvivorCore(
            run.Player,
            treads.SurvivorTankScale,
            run.HurtFlash > 0,
            run.HullAngle,
            treads.Left,
            treads.Right
        );
        // The aim is taken from the module's true position, while the weapon is drawn at its
        // recoiled one, so recoil does not swing the barrel.
        foreach (Module module in run.Modules)
            DrawModule(module, ArenaPlace(module), ArenaTurret, module.Aim - inArena(module), run.HullAngle);
    }

    /// <summary>The broken weapons' repair readouts, which read over the horde and the damage numbers.</summary>
    public void DrawRepairReadouts()
    {
        foreach (Module module in run.Modules)
            if (module.Destroyed && !session.Flights.SurvivorWeaponHidden(module))
                DrawRepairReadout(module, ArenaPlace(module), ArenaTurret);
    }

    /// <summary>
    /// Pushes the weapon back against its aim: with a recoil of 3 and a target to the right, it is
    /// drawn 3 to the left of its mount.
    /// </summary>
    private Vector2 ArenaPlace(Module module)
    {
        Vector2 aim = module.Aim - inArena(module);
        return inArena(module) - session.Effects.SurvivorRecoil(module) * aim.Normalized();
    }

    public void DrawOnBoard()
    {
        // Here modules are placed by their grid cell, so the hull's angle and recoil in the arena
        // play no part.
        DrawSurvivorMounts(SvBoardCenter, angle: 0, plateHalf: 18, static module => BoardPoint(module.X, module.Y));
        TankHull.DrawSurvivorCore(SvBoardCenter, 1.1f * session.Treads.SurvivorTankScale);
        foreach (Module module in run.Modules)
        {
            // The zero aim says there is no target, and the weapon rests at the base angle.
            DrawModule(module, BoardPoint(module.X, module.Y), BoardTurret, aim: Vector2.Zero, baseAngle: 0);
            if (module.Destroyed && !session.Flights.SurvivorWeaponHidden(module))
                DrawRepairReadout(module, BoardPoint(module.X, module.Y), BoardTurret);
        }
    }

    private static void DrawLink(Vector2 from, Vector2 to)
    {
        // The wide dark beam goes first, so the narrow one leaves a dark border of 3.5 on either
        // side.
        SurvivorBeam(from, to, 10, new(0.055f, 0.1f, 0.12f));
        SurvivorBeam(from, to, 3, new(0.22f, 0.32f, 0.33f));
    }

    private static void DrawSurvivorMountPlate(Vector2 centre, float angle, float half)
    {
        using var turn = Gui.RotateAround(centre, angle);
        Rect plate = Rect.Around(centre, 2 * half, 2 * half);
        PlainCard(plate, new(0.09f, 0.16f, 0.19f), 4);
        PlainCard(plate.Grown(-3), new(0.13f, 0.22f, 0.25f), 3);
        // Steps of 2 visit only -1 and 1, giving one rivet per corner. With a half size of 16 they
        // sit 10 from the centre on each axis.
        for (int x = -1; x <= 1; x += 2)
        for (int y = -1; y <= 1; y += 2)
            RelicPixel(Rect.Around(centre + (half - 6) * new Vector2(x, y), 3, 3), new(0.4f, 0.5f, 0.48f));
    }

    /// <summary>
    /// The arm is half a stroke, so each stroke is twice its length. A level arm gives an upright
    /// cross, a diagonal arm an X.
    /// </summary>
    private static void DrawCross(Vector2 centre, Vector2 arm, float thickness, Colour colour)
    {
        SurvivorBeam(centre - arm, centre + arm, thickness, colour);
        SurvivorBeam(centre - arm.Perpendicular(), centre + arm.Perpendicular(), thickness, colour);
    }

    private static void DrawFlashes(Module module, Vector2 centre, float size)
    {
        // Runs from 1 at the blow towards 0. The ring widens meanwhile from 0.66 to 0.84 of the
        // size and fades.
        float hit = module.HitFlash / Module.HitFlashDuration;
        if (hit > 0)
        {
            TdCircle(centre, (0.84f - 0.18f * hit) * size, new(1, 0.25f, 0.2f, 0.35f + 0.55f * hit), 3);
            DrawCross(centre, new(0.34f * size, 0), 3, new(1, 0.35f, 0.22f, 0.45f + 0.4f * hit));
        }
        // The same countdown, but this ring opens from 0.75 to 1.15 of the size, well outside the
        // hit ring.
        float restored = module.RestoreFlash / Module.RestoreFlashDuration;
        if (restored > 0)
            TdCircle(centre, (1.15f - 0.4f * restored) * size, new(0.42f, 1, 0.55f, 0.25f + 0.65f * restored), 3);
    }

    /// <summary>
    /// A working module shows its health in the bar. A destroyed one is darkened and crossed out,
    /// and the same bar shows repair progress instead.
    /// </summary>
    private static void DrawSurvivorModuleStatus(Module module, Vector2 centre, float size)
    {
        DrawFlashes(module, centre, size);
        var bar = new Rect(centre.X - 0.42f * size, centre.Y + 0.43f * size, 0.84f * size, 4);
        if (!module.Destroyed)
        {
            DrawMeter(bar, module.Health / module.MaxHealth, new(0.04f, 0.08f, 0.09f, 0.9f), new(0.65f, 0.84f, 0.4f));
            return;
        }
        CutCard(Rect.Around(centre, bar.Width, bar.Width), new(0.12f, 0.07f, 0.08f, 0.88f), 5);
        // Equal x and y make the arm diagonal, which tells this lasting X from the brief upright
        // cross of a hit.
        DrawCross(centre, new(0.28f * size), 4, new(1, 0.28f, 0.22f));
        DrawMeter(bar, module.RepairProgress, new(0.16f, 0.08f, 0.09f, 0.95f), new(0.42f, 0.84f, 0.56f));
    }

    private static void DrawRepairReadout(Module module, Vector2 centre, float size) =>
        TranslatedText(
            new(centre.X - 0.75f * size, centre.Y + 0.44f * size, 1.5f * size, 18),
            Filled("维修 {0}%", RoundToInt(100 * module.RepairProgress)),
            healthText
        );

    private void DrawModule(Module module, Vector2 place, float size, Vector2 aim, float baseAngle)
    {
        // Leaves out the status along with the weapon. The repair readouts are drawn elsewhere and
        // must make this check for themselves.
        if (session.Flights.SurvivorWeaponHidden(module))
            return;
        art.DrawSurvivorWeapon(
            place,
            module.Kind,
            size * session.Flights.SurvivorWeaponBounce(module),
            module.Rank,
            aim,
            baseAngle
        );
        DrawSurvivorModuleStatus(module, place, size);
    }

    /// <summary>
    /// The place function alone decides between arena and board coordinates, so the links and
    /// plates are laid out by the same code in both.
    /// </summary>
    private void DrawSurvivorMounts(Vector2 core, float angle, float plateHalf, Func<Module, Vector2> place)
    {
        List<Module> modules = run.Modules;
        for (int i = 0; i < modules.Count; i++)
        {
            // Cell 0, 0 is the core, so modules beside it are linked to the hull's centre.
            if (modules[i].Touches(0, 0))
                DrawLink(core, place(modules[i]));
            // Starting after i tests each pair once and never a module with itself: three modules
            // give the pairs 0-1, 0-2 and 1-2.
            for (int later = i + 1; later < modules.Count; later++)
                if (modules[i].Touches(modules[later].X, modules[later].Y))
                    DrawLink(place(modules[i]), place(modules[later]));
        }
        // A second pass, so the plates cover the ends of all links.
        foreach (Module module in modules)
            DrawSurvivorMountPlate(place(module), angle, plateHalf);
    }
}
