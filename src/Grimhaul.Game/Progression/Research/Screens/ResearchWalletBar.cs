using static Grimhaul.Route.Materials.ResourceIcons;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Progression.Research.Screens;

/// <summary>The banked materials along the top of the research screen, five to a page.</summary>
internal sealed class ResearchWalletBar
{
    private const int PerPage = 5;
    private const float Pitch = 113;
    private static readonly Rect Pager = Rect.FromEdges(1126, 17, 1264, 75);

    /// <summary>Where the bar ends, whatever it holds. The tree continues under it.</summary>
    public const float Bottom = 82;

    private int researchWalletPage;

    /// <summary>The bar hides what lies under it, so a press there is not the tree's.</summary>
    public static bool Covers(int[] wallet, Vector2 point) => Plate(wallet).Contains(point);

    /// <summary>Empty while nothing is held; as wide as a page when there is more than one.</summary>
    public static Rect Plate(int[] wallet) =>
        Held(wallet) is var held and > 0
            ? Rect.FromEdges(556, 12, held > PerPage ? Pager.Right : 568 + Pitch * held, Bottom)
            : default;

    public void DrawResearchOverlay(int[] wallet, GuiStyle caption)
    {
        int held = Held(wallet);
        if (held == 0)
            return;
        int pages = (held + PerPage - 1) / PerPage;
        researchWalletPage = Min(researchWalletPage, pages - 1);
        ResearchOverlayPlate(Plate(wallet));
        int place = -researchWalletPage * PerPage;
        for (int index = 0; index < wallet.Length && place < PerPage; index++)
        {
            if (wallet[index] <= 0 || place++ < 0)
                continue;
            float x = 568 + Pitch * (place - 1);
            DrawPixelResourceIcon(new(x + 14, 39), 22, MaterialKind(index));
            ServiceText(new Rect(x + 32, 23, 76, 30), $"{wallet[index]}", serviceNote);
            Text(x, 54, 108, 19, ResourceName(MaterialKind(index)), caption);
        }
        if (pages == 1)
            return;
        if (SoundButton(new Rect(1126, 17, 56, 58), "‹", serviceButton))
            researchWalletPage = Wrap(researchWalletPage - 1, pages);
        if (SoundButton(new Rect(1208, 17, 56, 58), "›", serviceButton))
            researchWalletPage = Wrap(researchWalletPage + 1, pages);
        Text(1179, 32, 32, 24, $"{researchWalletPage + 1}/{pages}", caption);
    }

    private static int Held(int[] wallet) => wallet.Count(amount => amount > 0);

    /// <summary>Opaque, so that a row of the tree that runs under it never shows through the amounts.</summary>
    private static void ResearchOverlayPlate(Rect plate)
    {
        RelicPixel(plate, new Colour(0.02f, 0.04f, 0.07f));
        RelicPixel(plate.Inner(0, plate.Height - 2, plate.Width, 2), new Colour(0.35f, 0.77f, 0.82f, 0.35f));
    }
}
