using Grimhaul.Train;
using static Grimhaul.Relics.RelicPacks;

namespace Grimhaul.Relics.Icons;

/// <summary>The picture of every carriage and relic that can be offered, painted once.</summary>
internal sealed class ChoiceIcons
{
    /// <summary>A relic's icon is this far past its id in <see cref="choiceIcons"/>.</summary>
    public const int RelicOffset = 4;

    /// <summary>By carriage type.</summary>
    public readonly Texture[] carIcons = new Texture[CarriageTypes.Count];

    /// <summary>The first carriages' icons, then all the relics'.</summary>
    public readonly Texture[] choiceIcons = new Texture[RelicIds.Slots + RelicOffset];

    /// <param name="carriageIcon">Paints the icon of a carriage type.</param>
    public void BuildChoiceIcons(Func<CarriageType, Texture> carriageIcon)
    {
        for (int type = 0; type < carIcons.Length; type++)
            carIcons[type] = carriageIcon((CarriageType)type);
        for (int index = 0; index < choiceIcons.Length; index++)
        {
            int relic = index - RelicOffset;
            choiceIcons[index] =
                relic < RelicIds.First ? carIcons[index] : RelicIconPainter.BuildRelicIcon((RelicId)relic);
        }
    }

    /// <summary>Puts another set of carriage pictures in place of the present one.</summary>
    public void ShowCarriages(Texture[] icons)
    {
        icons.CopyTo(carIcons, 0);
        Array.Copy(icons, choiceIcons, RelicIds.First + RelicOffset);
    }

    public Texture RelicIcon(RelicId relic) => choiceIcons[(int)relic + RelicOffset];

    /// <summary>The relics that a research node unlocks, two by two on a little card.</summary>
    public void DrawRelicPackIcon(Vector2 centre, float size, int node)
    {
        CutCard(Rect.Around(centre, 0.9f * size, 0.76f * size), new Colour(0.34f, 0.24f, 0.48f), 4);
        RelicId[] relics = relicPacks[RelicPackIndex(node)];
        for (int i = 0; i < relics.Length; i++)
        {
            var offset = new Vector2(i % 2 == 0 ? -0.22f : 0.22f, i < 2 ? -0.2f : 0.2f);
            GrimhaulFocusFx.DrawTexture(
                Rect.Around(centre + offset * size, 0.4f * size, 0.4f * size),
                RelicIcon(relics[i])
            );
        }
    }
}
