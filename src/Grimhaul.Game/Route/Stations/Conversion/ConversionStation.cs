using Grimhaul.Services.Localization;
using static Grimhaul.Route.Stations.StationSigns;

namespace Grimhaul.Route.Stations;

/// <summary>The conversion station of one run: where it stands, the two carriages chosen and what became of them.</summary>
internal sealed class ConversionStation
{
    public const string SignName = "Conversion sign";

    private SceneObject? building;

    /// <summary>Metres along the route, or -1 when the route has no conversion station.</summary>
    public float Distance { get; private set; } = -1;

    /// <summary>The train stands at the station and the screen is open.</summary>
    public bool Open { get; private set; }

    /// <summary>The one conversion is spent, or the train passed it by.</summary>
    public bool Used { get; private set; }

    /// <summary>The carriage to rebuild, or -1.</summary>
    public int Source { get; private set; } = -1;

    /// <summary>The carriage whose type it takes, or -1.</summary>
    public int Template { get; private set; } = -1;

    /// <summary>The names before and after, once converted.</summary>
    public string Result { get; private set; } = "";

    public SceneObject? Building => building;

    /// <summary>The station stops the train once, before its conversion is spent.</summary>
    public bool Waiting => !Open && !Used;

    /// <summary>Takes the station off the route.</summary>
    public void Clear()
    {
        building?.Destroy();
        building = null;
        Distance = Source = Template = -1;
        Open = Used = false;
        Result = "";
    }

    /// <summary>Raises the station under the world's root, to stand this many metres along the route.</summary>
    public void Build(float metres, SceneObject root, WorldSigns signs)
    {
        SceneObject station = StationProps.ConversionStation(root);
        (Distance, building) = (metres, station);
        AddStationSign(signs, station, SignName, "改装站 · 车厢转换", 5, mint);
    }

    public void Enter() => Open = true;

    /// <summary>A new carriage to rebuild asks for its template anew.</summary>
    public void ChooseSource(int index) => (Source, Template) = (index, -1);

    public void ChooseTemplate(int index) => Template = index;

    public void Complete(string result)
    {
        Used = true;
        Result = result;
    }

    /// <summary>Passing through without converting spends the station too.</summary>
    public void Leave()
    {
        Open = false;
        Used = true;
    }

    /// <summary>A jump along the route that passes the station spends it.</summary>
    public void MarkPassed() => Used = true;

    /// <summary>Leaves the screen without spending the station, for the developer panel.</summary>
    public void Dismiss() => Open = false;
}
