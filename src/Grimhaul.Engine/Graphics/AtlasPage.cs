namespace Grimhaul.Engine.Graphics;

/// <summary>Takes a page's pictures to the device.</summary>
internal interface IPieceWriter
{
    /// <param name="texels">Row by row from the bottom, as wide as the area; only the area's share is read.</param>
    void Write(TexelArea area, ReadOnlySpan<Texel> texels);
}

/// <summary>One large texture, divided into shelves of pictures of about the same height.</summary>
internal sealed class AtlasPage
{
    public const int Size = 2048;

    /// <summary>Each picture's edge texels are repeated this far around it, so that no neighbour bleeds in.</summary>
    public const int Border = 1;

    private const int ShelfStep = 8;

    /// <summary>From the bottom up, covering the whole page; unused height is an empty shelf.</summary>
    private readonly List<Shelf> shelves = [new Shelf(0, Size)];

    /// <summary>Pictures placed or changed since the device last took them, by the area each goes to.</summary>
    private readonly Dictionary<TexelArea, Texture> unsent = [];

    /// <summary>Every picture that has a place here.</summary>
    private readonly Dictionary<TexelArea, Texture> placed = [];

    // One picture framed by its border, reused from piece to piece: the page itself keeps no texels.
    private static Texel[] piece = [];

    /// <summary>Its texels live on the device alone; <see cref="Send"/> brings them up to date.</summary>
    public Texture Texture { get; }

    public AtlasPage(TextureFilter filter)
    {
        Texture = new Texture(Size, Size, [], counted: false)
        {
            Name = "Atlas page",
            Filter = filter,
            ChangesOften = true,
            Pieces = this,
        };
    }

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
        placed.Remove(area);
        unsent.Remove(area);
        int index = 0;
        while (shelves[index].Bottom != area.Bottom)
            index++;
        shelves[index].GiveBack(area.Left, area.Right);
        JoinIfBothEmpty(index);
        JoinIfBothEmpty(index - 1);
    }

    /// <summary>Takes the picture's texels to the device the next time the page is drawn.</summary>
    public void Copy(Texture picture, TexelArea area)
    {
        placed[area] = picture;
        unsent[area] = picture;
    }

    /// <summary>Takes every picture off the page, as if none had ever been drawn.</summary>
    public void Empty()
    {
        foreach (Texture picture in placed.Values)
            picture.LeaveAtlas();
        placed.Clear();
        unsent.Clear();
    }

    /// <summary>Writes every picture placed or changed since the last call, each framed by its border.</summary>
    public void Send(IPieceWriter device)
    {
        foreach (var (area, picture) in unsent)
        {
            int rows = picture.Height + 2 * Border;
            if (piece.Length < area.Width * rows)
                piece = new Texel[area.Width * rows];
            WithBorder(picture, piece.AsSpan(0, area.Width * rows));
            device.Write(new TexelArea(area.Left, area.Bottom, area.Right, area.Bottom + rows), piece);
        }
        unsent.Clear();
    }

    private static void WithBorder(Texture picture, Span<Texel> framed)
    {
        int width = picture.Width + 2 * Border;
        for (int row = 0; row < framed.Length / width; row++)
        {
            Span<Texel> from = picture.Texels.Slice(
                Clamp(row - Border, 0, picture.Height - 1) * picture.Width,
                picture.Width
            );
            Span<Texel> to = framed.Slice(row * width, width);
            to[..Border].Fill(from[0]);
            from.CopyTo(to[Border..]);
            to[^Border..].Fill(from[^1]);
        }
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
