/*
 * Lays out contact sheets, in which game art is set in a grid on one plain canvas to be looked
 * over at a glance. Each scene prepares its sprites, textures or icons first and then hands the
 * driver a callback that paints the background and places the pictures by index, with the
 * remainder giving the column and the quotient the row. The callbacks capture the prepared art, so
 * the drawing itself builds none. Turrets have no ready picture, so TurretPicture makes one from a
 * short-lived scene object.
 */
using Grimhaul.Combat.Enemies;
using Grimhaul.Combat.Enemies.Art;
using Grimhaul.Relics;
using Grimhaul.Relics.Icons;
using Grimhaul.Train;
using Grimhaul.Train.Turrets;
using static Grimhaul.Combat.Enemies.Art.ZombieSprites;
using static Grimhaul.Combat.Weapons.WeaponCatalog;
using static Grimhaul.Relics.Icons.CardFaces;
using static Grimhaul.Relics.RelicCatalog;
using static Grimhaul.Relics.RelicPacks;

namespace Grimhaul.Playtest.Scenes;

/// <summary>Contact sheets of the zombies, turrets, relics and card faces.</summary>
internal static class ArtSheets
{
    private static readonly Colour Grass = new(0.3f, 0.42f, 0.28f);
    private static readonly Colour Slate = new(0.17f, 0.19f, 0.29f);

    /// <summary>For each kind: the four walk frames, the back view if it has one, and the hit flash.</summary>
    [Scene("sheet-zombies")]
    public static void Zombies(Driver driver)
    {
        var sprites = new ZombieSprites();
        driver.Draw(() =>
        {
            Gui.Fill(CanvasArea, Grass);
            // Four kinds to a row, 90 units apart, or closer where that would run off the canvas.
            float pitch = Min(90, CanvasArea.Height / CeilToInt(EnemyKinds.Count / 4f));
            for (int kind = 0; kind < EnemyKinds.Count; kind++)
            {
                // A kind's six pictures step by 51 and end at 8 + 255 + 48 = 311, inside its 320
                // column. Kind 5 starts at x 328, one pitch down.
                var cell = new Rect(kind % 4 * 320 + 8, kind / 4 * pitch + 15, 48, 60);
                for (int frame = 0; frame < WalkFrames; frame++)
                    Gui.DrawSprite(cell.Moved(51 * frame, 0), sprites.zombieArt[(EnemyKind)kind, frame]);
                // The back view and the flash have the fixed slots 4 and 5, so a fifth walk frame
                // would be drawn under them.
                Gui.DrawSprite(cell.Moved(51 * 4, 0), sprites.zombieBack[(EnemyKind)kind, 0]);
                Gui.DrawSprite(cell.Moved(51 * 5, 0), sprites.zombieWhite[(EnemyKind)kind, 0]);
            }
        });
    }

    [Scene("sheet-turrets")]
    public static void Turrets(Driver driver)
    {
        Texture[] turrets =
        [
            .. Enumerable
                .Range(0, CarriageTypes.Count)
                .Select(type => (CarriageType)type)
                .Where(IsWeaponCar)
                .Select(TurretPicture),
        ];
        driver.Draw(() =>
        {
            Gui.Fill(CanvasArea, new Colour(0.3f, 0.34f, 0.36f));
            // The pictures are 192 across but step by 158 and 176, so neighbours overlap by 34 and
            // 16 and rely on empty margins.
            for (int i = 0; i < turrets.Length; i++)
                Gui.DrawTexture(new Rect(i % 8 * 158 - 9, i / 8 * 176, 192, 192), turrets[i]);
        });
    }

    [Scene("sheet-relics")]
    public static void Relics(Driver driver)
    {
        Texture[] icons =
        [
            .. Enumerable
                .Range(RelicIds.First, RelicIds.Count)
                .Select(id => RelicIconPainter.BuildRelicIcon((RelicId)id)),
        ];
        driver.Draw(() =>
        {
            Gui.Fill(CanvasArea, Slate);
            for (int i = 0; i < icons.Length; i++)
                Gui.DrawTexture(new Rect(i % 12 * 104 + 20, i / 12 * 102 + 6, 96, 96), icons[i]);
        });
    }

    /// <summary>A relic of each rarity, idle, focused and sold; below them the relic packs.</summary>
    [Scene("sheet-card-faces")]
    public static void Cards(Driver driver)
    {
        var icons = new ChoiceIcons();
        icons.BuildChoiceIcons(_ => Texture.White);
        RelicId[] relics = [RelicId.RepairKit, RelicId.NanoRepair, RelicId.TungstenBelt, RelicId.CorpseBlast];
        // A pack's node is looked up from its first relic, so a pack must hold at least one.
        int[] packs = [.. relicPacks.Select(pack => RelicPackNode(pack[0]))];
        driver.Draw(() =>
        {
            Gui.Fill(CanvasArea, Slate);
            // Three cards in a row share a relic: i / 3 picks it and i % 3 the state. Card 7 is
            // the third relic, focused, in the second column of the second row.
            for (int i = 0; i < 3 * relics.Length; i++)
            {
                RelicId relic = relics[i / 3];
                var card = new Rect(i % 6 * 208 + 28, i / 6 * 300 + 30, 184, 260);
                DrawRelicSurface(card, relic, active: i % 3 == 1, sold: i % 3 == 2);
                // Painted from back to front: disc, star, icon, then title.
                DrawPixelDisc(card.Centre, 64, RelicColor(relic).WithAlpha(0.2f));
                DrawPixelCrossStar(card.Centre + new Vector2(56, -56), 12, RelicColor(relic), Colour.White);
                Gui.DrawTexture(Rect.Around(card.Centre, 96, 96), icons.RelicIcon(relic));
                DrawRelicTitle(card.X + 16, card.Bottom - 52, card.Width - 32, 32, relic, label);
            }
            for (int i = 0; i < packs.Length; i++)
                icons.DrawRelicPackIcon(new Vector2(56 + 73 * i, 660), 72, packs[i]);
        });
    }

    private static Texture TurretPicture(CarriageType type)
    {
        // The mount exists just long enough to be rasterised. Destroying it afterwards keeps it
        // from staying behind in the world, while the returned texture lives on.
        var mount = new SceneObject("Weapon mount", null, new Vector2(0, -0.4f), new Vector2(1.5f));
        TurretArt.BuildWeaponSilhouette(mount, type);
        Texture picture = IconRasteriser.Rasterise(mount, "Turret");
        mount.Destroy();
        return picture;
    }
}
