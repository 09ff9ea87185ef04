namespace Grimhaul.Train.Liveries;

/// <summary>Pictures of the train in each livery. At most one is made a frame; until then a swatch stands in.</summary>
internal sealed class SkinPreviews(IGameArt art)
{
    /// <summary>The carriages that present a livery.</summary>
    public static readonly (CarriageType Type, string Name)[] SkinShowcaseCars =
    [
        (CarriageType.MachineGun, "机枪车厢"),
        (CarriageType.Shotgun, "霰弹车厢"),
        (CarriageType.Arc, "电弧车厢"),
        (CarriageType.Repair, "维修车厢"),
        (CarriageType.Shield, "护盾车厢"),
        (CarriageType.AuxiliaryEngine, "辅助车头"),
    ];

    private readonly Dictionary<(int Theme, CarriageType Type), Texture> pictures = [];
    private int skinPreviewBuiltFrame = -1;

    /// <param name="type">A carriage type, or the locomotive's.</param>
    /// <param name="swatch">The size of the stand-in; none if left out.</param>
    public void Draw(Rect area, int theme, CarriageType type, Vector2 swatch = default)
    {
        if (!Gui.IsRepaint)
            return;
        if (SkinPreview(theme, type) is { } picture)
            GrimhaulFocusFx.DrawTexture(area, picture);
        else if (swatch != default)
            LiveryMarks.DrawSkinSwatch(Rect.Around(area.Centre, swatch.X, swatch.Y), theme);
    }

    private Texture? SkinPreview(int theme, CarriageType type)
    {
        if (pictures.TryGetValue((theme, type), out Texture? picture) && picture.Exists)
            return picture;
        if (skinPreviewBuiltFrame == Clock.FrameNumber)
            return null;
        skinPreviewBuiltFrame = Clock.FrameNumber;
        return pictures[(theme, type)] = art.Icons.BuildCarriageIcon(type, skin: theme, carSkin: theme);
    }
}
