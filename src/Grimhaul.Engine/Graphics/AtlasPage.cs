namespace Grimhaul.Engine.Graphics;

/// <summary>One large texture, divided into shelves of pictures of about the same height.</summary>
internal sealed class AtlasPage(TextureFilter filter)
{
    public const int Size = 2048;

    /// <summary>Each picture's edge texels are repeated this far around it, so that no neighbour bleeds in.</summary>
    public const int Border = 1;

    private const int ShelfStep = 8;

    /// <summary>From the bottom up, covering the whole page; unused height is an empty shelf.</summary>
    private readonly List<Shelf> shelves = [new Shelf(0, Size)];

    public Texture Texture { get; } =
        new(Size, Size, new Texel[Size * Size], counted: false)
        {
            Name = "Atlas page",
            Filter = filter,
            ChangesOften = true,
        };

    public bool IsEmpty => shelves is [{ IsEmpty: true }];

    /// <summary>Finds room for a picture and its border.</summary>
    public bool TryAllocate(int width, int height, out TexelArea area)
    {
        width += 2 * Border;
        int shelfHeight = (height + 2 * Border + ShelfStep - 1) / ShelfStep * ShelfStep;
        foreach (Shelf shelf in shelves)
            if (shelf.Height == shelfHeight && shelf.TryTake(width, out area))
                return true;
        area = default;
        return OpenShelf(shelfHeight) is { } opened && opened.TryTake(width, out area);
    }

    public void Free(TexelArea area)
    {
        int index = 0;
        while (shelves[index].Bottom != area.Bottom)
            index++;
        shelves[index].GiveBack(area.Left, area.Right);
        JoinIfBothEmpty(index);
        JoinIfBothEmpty(index - 1);
    }

    public void Copy(Texture picture, TexelArea area)
    {
        int rows = picture.Height + 2 * Border;
        for (int row = 0; row < rows; row++)
        {
            Span<Texel> from = picture.Texels.Slice(
                Clamp(row - Border, 0, picture.Height - 1) * picture.Width,
                picture.Width
            );
            Span<Texel> to = Texture.Texels.Slice((area.Bottom + row) * Size + area.Left, area.Width);
            to[..Border].Fill(from[0]);
            from.CopyTo(to[Border..]);
            to[^Border..].Fill(from[^1]);
        }
        Texture.Upload(area.Left, area.Bottom, area.Width, rows);
    }

    private Shelf? OpenShelf(int height)
    {
        for (int index = 0; index < shelves.Count; index++)
        {
            Shelf shelf = shelves[index];
            if (!shelf.IsEmpty || shelf.Height <= height)
                continue;
            shelves.Insert(index + 1, new Shelf(shelf.Bottom + height, shelf.Height - height));
            shelf.Height = height;
            return shelf;
        }
        return null;
    }

    private void JoinIfBothEmpty(int lower)
    {
        if (lower < 0 || lower + 1 >= shelves.Count || !shelves[lower].IsEmpty || !shelves[lower + 1].IsEmpty)
            return;
        shelves[lower].Height += shelves[lower + 1].Height;
        shelves.RemoveAt(lower + 1);
    }

    private sealed class Shelf(int bottom, int height)
    {
        /// <summary>From left to right; no two touch.</summary>
        private readonly List<(int Left, int Right)> gaps = [(0, Size)];

        public int Bottom => bottom;
        public int Height { get; set; } = height;
        public bool IsEmpty => gaps is [(0, Size)];

        public bool TryTake(int width, out TexelArea area)
        {
            for (int index = 0; index < gaps.Count; index++)
            {
                var (left, right) = gaps[index];
                if (right - left < width)
                    continue;
                if (right - left == width)
                    gaps.RemoveAt(index);
                else
                    gaps[index] = (left + width, right);
                area = new TexelArea(left, bottom, left + width, bottom + Height);
                return true;
            }
            area = default;
            return false;
        }

        public void GiveBack(int left, int right)
        {
            int index = 0;
            while (index < gaps.Count && gaps[index].Left < left)
                index++;
            if (index < gaps.Count && gaps[index].Left == right)
            {
                right = gaps[index].Right;
                gaps.RemoveAt(index);
            }
            if (index > 0 && gaps[index - 1].Right == left)
                gaps[index - 1] = (gaps[index - 1].Left, right);
            else
                gaps.Insert(index, (left, right));
        }
    }
}
