namespace Grimhaul.Progression.Research.Screens;

/// <summary>The banked materials along the top of the research screen, five to a page.</summary>
internal sealed class ResearchWalletBar
{
    private const int PerPage = 5;
    private const float Pitch = 113;
    private static readonly Rect Pager = Rect.FromEdges(1126, 17, 1264, 75);

    private int researchWalletPage;

    public static bool PagerContains(int[] wallet, Vector2 point) => Held(wallet) > PerPage && Pager.Contains(point);

    public void DrawResearchOverlay(int[] wallet, GuiStyle caption)
    {
        int held = Held(wallet);
        if (held == 0)
            return;
        int pages = (held + PerPage - 1) / PerPage;
        researchWalletPage = Min(researchWalletPage, pages - 1);
        ResearchOverlayPlate(new Rect(556, 12, pages > 1 ? 708 : Pitch * held + 12, 70));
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

    private static void ResearchOverlayPlate(Rect plate)
    {
        RelicPixel(plate, new Colour(0.02f, 0.04f, 0.07f, 0.72f));
        RelicPixel(plate.Inner(0, plate.Height - 2, plate.Width, 2), new Colour(0.35f, 0.77f, 0.82f, 0.35f));
    }
}
