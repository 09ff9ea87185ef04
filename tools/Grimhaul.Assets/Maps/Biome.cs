namespace Grimhaul.Assets.Maps;

/// <summary>What one kind of country looks like.</summary>
internal sealed record Biome(Ramp Ground, Ramp Cliff)
{
    /// <summary>Where two regions meet, the higher one shows a cliff to the south.</summary>
    public int Elevation { get; init; }
    public bool Dunes { get; init; }

    /// <summary>The rough shares of the land, 0..1, that rise as tables and that lie under the liquid.</summary>
    public float Mesas { get; init; }
    public float Pools { get; init; }
    public Ramp? Liquid { get; init; }

    /// <summary>The liquid runs in channels and lights its banks.</summary>
    public bool Molten { get; init; }

    /// <summary>Props that crowd together in thickets, over about this share of the land.</summary>
    public Prop[] Cover { get; init; } = [];
    public float CoverShare { get; init; } = 0.4f;

    /// <summary>Props that stand alone.</summary>
    public Prop[] Strays { get; init; } = [];
}

/// <summary>The land nearer to one of these sites (in map units) than to any other region's.</summary>
internal sealed record Region(Biome Biome, params (float X, float Y)[] Sites);

/// <summary>Something that stands on the pen's origin and needs a radius of pixels to itself.</summary>
internal sealed record Prop(float Radius, Action<Pen, Random> Paint)
{
    public float Scale { get; init; } = 1;

    /// <summary>The chance that it is kept when the scatter picks it; striking props tire the eye when repeated.</summary>
    public float Abundance { get; init; } = 1;

    public Prop Scaled(float factor) => this with { Radius = Radius * factor, Scale = Scale * factor };
}

/// <summary>A prop at a chosen place, in map units.</summary>
internal sealed record Landmark(float X, float Y, Prop Prop);
