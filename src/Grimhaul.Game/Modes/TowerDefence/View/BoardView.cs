/*
 * Reads presses on the pads and paints the battle as it stands, changing nothing in the battle
 * itself; only the selection in the session is altered, by ReadPads. TdDrawBoard works from back
 * to front, so the order of its calls decides what covers what: stains and ground effects, pads,
 * base, zombies, towers, shots, then the remaining effects and numbers. Both methods count in the
 * same units, with pads found by their index in Board.Pads.
 */
using Grimhaul.Modes.TowerDefence.Effects;
using Grimhaul.Modes.TowerDefence.Rules;
using static Grimhaul.Modes.Shared.MiniGameShapes;

namespace Grimhaul.Modes.TowerDefence.View;

/// <summary>The board and everything on it, in board units.</summary>
internal sealed class BoardView(IBattleFeedback feedback, IGameArt gameArt, TowerDefenceSession session)
{
    private readonly Texture? tdBoardArt = GameResources.Image("Map/TowerDefenseBoard");
    private readonly GrimhaulTowerDefense battle = session.Battle;
    private readonly EnemyView enemies = new(gameArt.ZombieSprites);

    public void ReadPads()
    {
        // The button is 56 by 58, larger than the 46 by 40 pad that is drawn, so a near miss still
        // counts.
        for (int pad = 0; pad < Board.Pads.Length; pad++)
            if (SoundButton(new Rect(Board.Pads[pad] - new Vector2(28, 30), new(56, 58))))
                session.TogglePad(pad);
        // A press on a pad has been consumed by now.
        if (!Gui.Enabled || !Gui.Event.IsPrimaryPress)
            return;
        // A press that hit no pad clears the selection and is used up here. Controls that lie over
        // the board must therefore read their presses before this method runs.
        session.Deselect();
        Gui.Event.Consume();
    }

    public void TdDrawBoard()
    {
        BoardScenery.DrawGround(tdBoardArt);
        TdDrawBlood();
        EnemyView.TdDrawDeathBursts(battle.Feedback.DeathBursts);
        // Effects are drawn in two passes: those on the ground here, under pads and zombies, and
        // the others after the shots.
        DrawEffects(ground: true);
        // DrawRange uses the selected pad as an index, so there must be a selection first.
        if (session.TdHasSelection)
            DrawRange(session.SelectedPad);
        for (int pad = 0; pad < Board.Pads.Length; pad++)
            DrawPad(pad);
        BoardScenery.TdDrawBase();
        foreach (TdEnemy enemy in battle.Enemies)
            enemies.TdDrawEnemy(enemy);
        foreach (Tower tower in battle.Towers)
            gameArt.TowerArt.TdDrawTower(tower.Position, tower.Level, tower.Aim, tower.Weapon);
        session.Effects.Jets.TdDrawFlameJets(battle.Towers);
        foreach (Shot shot in battle.Shots)
            TdDrawShot(shot);
        DrawEffects(ground: false);
        enemies.TdDrawDamageNumbers(battle.Feedback.DamageNumbers);
        BoardScenery.DrawEntrance();
    }

    private static void TdDrawPadGlow(Rect face)
    {
        // Swings between 0.09 and 0.16, about once every 2.4 seconds.
        float alpha = 0.09f + 0.07f * (0.5f + 0.5f * Sin(2.6f * Clock.UnscaledTime));
        // From the widest card to the narrowest, with one, two and three times the alpha, so the
        // glow grows stronger towards the pad.
        for (int spread = 3; spread >= 1; spread--)
            CutCard(face.Grown(spread), new(1, 0.84f, 0.16f, (4 - spread) * alpha), 6 + spread);
    }

    private static void DrawShell(Shell shell)
    {
        var mark = new Colour(1, 0.45f, 0.25f);
        // Such a shell shows only the circle it will strike, in its true radius, and no body in
        // flight.
        if (shell.FixedStrike)
        {
            TdCircle(shell.To, shell.Radius, mark.WithAlpha(0.25f), 1, dashed: true);
            return;
        }
        TdCircle(shell.To, 8, mark.WithAlpha(0.45f), 1);
        // A shell without a target flies in an arc, 35 units up at Flown 0.5 and 0 at both ends.
        // One that follows a target flies straight.
        float lift = shell.Target != null ? 0 : 35 * Sin(shell.Flown * Pi);
        CutCard(Rect.Around(shell.Position - new Vector2(0, lift), 6, 10), new(1, 0.72f, 0.32f), 2);
    }

    private void DrawEffects(bool ground)
    {
        session.Effects.Pool.TdDrawFx(ground);
        session.Effects.Gore.TdDrawGore(ground);
    }

    private void TdDrawBlood()
    {
        // Used at both ends of a stain's life: its colour dulls over the first 15 and it fades
        // over the last 15. With 5 left, its alpha is a third.
        const float Drying = 15;
        foreach (BloodMark mark in battle.Feedback.Blood)
        {
            Sprite[] stains = feedback.fx.Art.Gore.bloodArt;
            float age = (float)(battle.CombatElapsed - mark.MadeAt);
            Colour colour = Colour.Lerp(Colour.White, new(0.65f, 0.6f, 0.65f), Clamp01(age / Drying));
            // The variation makes stains up to a quarter larger: 3 gives 51 % 11 = 7, so a factor
            // of 1.175. It also picks the picture, so it must not be negative.
            float size = (1 + 0.025f * (mark.Variation * 17 % 11)) * mark.Size * 42;
            using (Gui.Tint(colour.WithAlpha(Clamp01((BloodMark.BloodLifetime - age) / Drying))))
                Gui.DrawSprite(
                    Rect.Around(mark.Position + new Vector2(0, 7), size, size),
                    stains[mark.Variation % stains.Length]
                );
        }
    }

    private void DrawRange(int pad)
    {
        // An empty pad previews the range of a machine gun, using a tower made only for this
        // question and never added to the battle.
        float range = battle.TowerRange(battle.FindTower(pad) ?? new Tower(TowerKind.Gun, pad));
        TdCircleFill(Board.Pads[pad], range, new(0.52f, 0.86f, 0.7f, 0.055f));
        TdCircle(Board.Pads[pad], range, new(0.6f, 0.91f, 0.76f, 0.6f), 2, dashed: true);
    }

    private void DrawPad(int pad)
    {
        using var atPad = Gui.Translate(Board.Pads[pad]);
        bool empty = battle.FindTower(pad) == null;
        var face = new Rect(-21, -22, 42, 38);
        CutCard(-23, -20, 46, 40, new(0.05f, 0.09f, 0.08f, 0.65f), 7);
        // Painted before the face, which then covers its middle and leaves only the rim glowing.
        if (battle.CanAffordPadAction(pad))
            TdDrawPadGlow(face);
        CutCard(
            face,
            pad == session.SelectedPad ? amber
                : empty ? new(0.44f, 0.54f, 0.47f)
                : new(0.38f, 0.5f, 0.45f),
            6
        );
        CutCard(face.Grown(-3), new(0.2f, 0.29f, 0.27f), 4);
        if (!empty)
            return;
        var plus = new Colour(0.48f, 0.61f, 0.52f);
        HudPixel(-7, -5, 14, 3, plus);
        HudPixel(-2, -10, 3, 14, plus);
    }

    private void TdDrawShot(Shot shot)
    {
        if (shot is Shell shell)
        {
            DrawShell(shell);
            return;
        }
        Sprite tracer = feedback.fx.Art.Bullets.tracerSprite;
        Vector2 size = EffectPool.TdSpriteSize(tracer, EffectPool.TdArtUnit) * new Vector2(0.68f, 0.75f);
        // The turn is around the shot's position, which lies at half the picture's width and a
        // quarter of its height, so that point stays in place whatever the direction.
        using (Gui.RotateAround(shot.Position, EffectPool.TdDirAngle(shot.Direction)))
            Gui.DrawSprite(new(shot.Position - size * new Vector2(0.5f, 0.25f), size), tracer);
    }
}
