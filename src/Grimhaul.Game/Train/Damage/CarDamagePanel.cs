/*
 * Draws one page of the train's damage list and handles its page buttons in the same call, so it
 * has to be called for each frame shown. Pages and the highest damage are worked out anew each
 * time; damagePage and a cached text style are what lasts between calls.
 */
using Grimhaul.Services.Localization;

namespace Grimhaul.Train.Damage;

/// <summary>The pause menu's list of how much damage each carriage has dealt.</summary>
internal sealed class CarDamagePanel(IBattlefield battle, IGameArt art, ICarriageNames names)
{
    private const int RowsPerPage = 8;

    public int damagePage;

    private GuiStyle damageValueStyle =>
        field ??= serviceNote with { Alignment = Alignment.MiddleRight, WordWrap = false };

    public void DrawCarDamagePanel(GuiStyle heading, GuiStyle note)
    {
        // The cast keeps the fraction for rounding up: 17 entries / 8 = 2.125 gives 3 pages. An
        // empty train still has one.
        int pages = Max(1, CeilToInt((float)battle.trainOrder.Count / RowsPerPage));
        // Brings the page back into range if the train has become shorter since the last call.
        damagePage = Clamp(damagePage, 0, pages - 1);
        // Taken over all carriages, not just this page, so bars compare across pages.
        double best = 0;
        foreach (CarState state in battle.carStates)
            best = Math.Max(best, state.damageDealt);
        CutCard(88, 100, 584, 528, new Colour(0.08f, 0.14f, 0.2f), 12);
        Text(104, 112, 552, 55, "本局车厢伤害", heading);
        int first = damagePage * RowsPerPage;
        for (int i = first; i < Min(first + RowsPerPage, battle.trainOrder.Count); i++)
            DrawRow(i, y: 170 + 48 * (i - first), best, note);
        if (pages < 2)
            return;
        if (damagePage > 0 && SoundButton(new Rect(216, 563, 76, 44), "◀", serviceButton))
            damagePage--;
        Text(294, 563, 172, 44, $"{damagePage + 1} / {pages}", note);
        if (damagePage < pages - 1 && SoundButton(new Rect(468, 563, 76, 44), "▶", serviceButton))
            damagePage++;
    }

    private void DrawRow(int index, float y, double best, GuiStyle note)
    {
        SceneObject body = battle.trainOrder[index];
        WeaponCar? car = battle.FindWeaponCar(body);
        double dealt = battle.GetCarState(body)?.damageDealt ?? 0;
        Text(102, y, 32, 44, $"{index + 1}", note);
        GrimhaulFocusFx.DrawTexture(
            new Rect(138, y, 46, 46),
            art.Icons.SupplyCarIcon(car?.type ?? CarriageType.Locomotive)
        );
        Text(196, y, 334, 28, car == null ? "主车头" : names.CarModelName(car), serviceNote);
        Text(536, y, 112, 28, dealt.ToString("N0", NumberMarks.Current), damageValueStyle);
        HudPixel(196, y + 31, 452, 8, new Colour(0.06f, 0.12f, 0.16f));
        // Skipping zero also avoids 0 / 0 before any damage is dealt. Half of the best gives a bar
        // of 226 out of 452.
        if (dealt > 0)
            HudPixel(196, y + 31, 452 * (float)(dealt / best), 8, mint);
    }
}
