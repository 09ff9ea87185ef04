/*
 * Checks the relic icons texel by texel, from the finished set down to the steps that draw them.
 * Two tests build the whole set through ChoiceIcons, handing it one-texel textures, and compare
 * the relics with one another. The other two make a tiny picture or scene of their own, run one
 * step on it (the finishing or the rasteriser) and read single texels back.
 */
using Grimhaul.Relics;
using Grimhaul.Relics.Icons;

namespace Grimhaul.Tests.Relics;

public class IconTests
{
    [Fact]
    public void EveryRelicHasAPictureOfItsOwn()
    {
        var icons = new ChoiceIcons();
        icons.BuildChoiceIcons(_ => new Texture(1, 1));
        Dictionary<string, RelicId> pictures = [];
        // Faults are gathered and asserted after the loop, so that one run names every relic at
        // fault.
        List<string> faults = [];
        foreach (RelicId relic in RelicCatalog.AllRelics)
        {
            Texel[] texels = icons.RelicIcon(relic).Texels.ToArray();
            int solid = texels.Count(texel => texel.A == 255);
            if (solid <= 200)
                faults.Add($"{relic} is nearly empty: {solid} solid texels");
            // Arrays compare by reference, so the texels are joined into a string to serve as the
            // key.
            if (!pictures.TryAdd(string.Concat(texels), relic))
                faults.Add($"{relic} has the picture of {pictures[string.Concat(texels)]}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Same(icons.carIcons[6], icons.choiceIcons[6]);
    }

    /// <summary>At a glance relics are told apart by their outlines, not by the emblems inside them.</summary>
    [Fact]
    public void NoTwoRelicsShareAnOutline()
    {
        var icons = new ChoiceIcons();
        icons.BuildChoiceIcons(_ => new Texture(1, 1));
        RelicId[] relics = [.. RelicCatalog.AllRelics];
        bool[][] outlines =
        [
            .. relics.Select(relic =>
                icons.RelicIcon(relic).Texels.ToArray().Select(texel => texel.A == 255).ToArray()
            ),
        ];
        List<string> clashes = [];
        for (int first = 0; first < outlines.Length; first++)
        for (int second = first + 1; second < outlines.Length; second++)
        {
            var pairs = outlines[first].Zip(outlines[second]).ToArray();
            // Solid texels in both over solid texels in either: two outlines of 100 that overlap
            // in 95 share 95 / 105, about 0.90, and clash, while an overlap of 94 gives 94 / 106,
            // about 0.887, and passes.
            float shared =
                pairs.Count(pair => pair is (true, true)) / (float)pairs.Count(pair => pair is not (false, false));
            if (shared >= 0.89f)
                clashes.Add($"{relics[first]} and {relics[second]} share {shared:P0} of their outlines");
        }
        Assert.True(clashes.Count == 0, string.Join('\n', clashes));
    }

    [Fact]
    public void FinishingAddsOneOutlineAndAShadowBelow()
    {
        var icon = new Texture(IconBrush.Size, IconBrush.Size);
        icon.IconBlock(10, 10, 1, 1, Colour.White);
        icon.FinishRelicIcon();

        Assert.Equal(Colour.White, icon[10, 21]);
        Assert.Equal((Texel)IconPalette.iconInk, (Texel)icon[10, 20]);
        Assert.Equal(0.35f, icon[10, 19].A, 0.01f);
        // One white texel, four of ink at its sides and one of shadow; inked corners would raise
        // the count.
        Assert.Equal(6, icon.Texels.ToArray().Count(texel => texel.A > 0));
    }

    [Fact]
    public void TheRasteriserLayersByOrderAndFollowsTheRoll()
    {
        var square = new Sprite(Texture.Paint(1, 1, (_, _) => Colour.White), 1);
        var body = new SceneObject("Body") { Active = false, LocalRotation = -90 };
        new SceneObject("Glass", body, new Vector2(0, 1), new Vector2(1, 0.5f)).AddSprite(
            square,
            13,
            new Colour(0, 0, 1, 0.5f)
        );
        new SceneObject("Hull", body, new Vector2(0, 1)).AddSprite(square, 2, new Colour(1, 0, 0));
        // Large enough to cover the whole scene, so the clear texel asserted below also shows that
        // this negative order is left out.
        new SceneObject("Ground", body, default, new Vector2(9)).AddSprite(square, -1);

        Texture icon = IconRasteriser.Rasterise(body, "Icon");
        body.Destroy();

        // The roll of -90 carries (0, 1) to (1, 0), right of the centre. The glass, added first
        // but of higher order, tints the hull there; its halved height now runs across, so further
        // right the hull is bare.
        Assert.Equal(new Texel(128, 0, 128), (Texel)icon[73, 48]);
        Assert.Equal(new Texel(255, 0, 0), (Texel)icon[84, 48]);
        Assert.Equal(Colour.Clear, icon[48, 73]);
    }
}
