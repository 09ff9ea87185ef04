/*
 * Shows the run's materials as a two-column grid of cards and animates what is earned on its way
 * there. A deposit either raises the shown count at once through Bump or starts a flight, which
 * may hop on the ground before it homes in on its card and lands. The shown counts are kept apart
 * from the wallet, which already holds the amounts in the air. UpdateWoodFeedback moves time on
 * for flights, pulses and gain labels, and DrawWoodInventory paints the state it leaves.
 */
using Grimhaul.Audio;
using Grimhaul.Services.Ads;
using static Grimhaul.Art.PixelDigits;
using static Grimhaul.Route.Materials.ResourceIcons;
using static Grimhaul.Route.Materials.ResourceKinds;

namespace Grimhaul.Route.Materials;

/// <summary>The resource cards at the top left. Their counts trail the wallet until the flying icons land.</summary>
internal sealed class ResourceHud(
    IBattlefield battle,
    IScreenFlow flow,
    IAdOffers ads,
    AdScreens adScreens,
    IResourceWallet wallet
)
{
    private const float FlightTime = 0.72f;
    private const float HopTime = 0.55f;
    private const float LandingPulse = 0.32f;
    private const float GainDisplayTime = 1.1f;

    /// <summary>
    /// The position in this list is the card's place in the grid, so a kind keeps its place until
    /// the reset.
    /// </summary>
    public readonly List<ResourceKind> resourceHudOrder = [];
    public readonly List<WoodFlight> woodFlights = [];
    /// <summary>
    /// The four arrays below are indexed by the kind's number.
    /// </summary>
    public readonly int[] displayedMaterials = new int[ResourceKindCount];
    public readonly int[] recentMaterialGains = new int[ResourceKindCount];
    public readonly float[] materialPulses = new float[ResourceKindCount];
    public readonly float[] materialGainTimers = new float[ResourceKindCount];
    private GuiStyle? resourceHudNameStyle;

    /// <summary>
    /// The division rounds up to whole rows: 3 cards take 2 rows, so 2 * 58 + 6 = 122.
    /// </summary>
    public float ResourceHudHeight => resourceHudOrder.Count == 0 ? 0 : (resourceHudOrder.Count + 1) / 2 * 58 + 6;

    /// <summary>
    /// Even indices go left and odd ones right: index 3 lies in column 1, row 1, at (137, 81).
    /// </summary>
    public static Rect ResourceHudCard(int index) => new(17 + 120 * (index % 2), 23 + 58 * (index / 2), 116, 54);

    /// <summary>
    /// A kind without a card gives index -1, which is raised to 0, so its icon would head for the
    /// first place.
    /// </summary>
    public Vector2 ResourceHudCenter(ResourceKind kind) =>
        ResourceHudCard(Max(0, resourceHudOrder.IndexOf(kind))).Position + new Vector2(22, 27);

    public void ResetWoodFeedback()
    {
        Array.Clear(displayedMaterials);
        Array.Clear(recentMaterialGains);
        Array.Clear(materialPulses);
        Array.Clear(materialGainTimers);
        resourceHudOrder.Clear();
        woodFlights.Clear();
    }

    public void AddCard(ResourceKind kind)
    {
        if (!resourceHudOrder.Contains(kind))
            resourceHudOrder.Add(kind);
    }

    /// <summary>
    /// The card is added first so that the icon has a place to fly to. A scattered icon also waits
    /// out the negative starting age of its flight, so it homes in 1.05 to 1.6 seconds after
    /// launch.
    /// </summary>
    public void LaunchFlight(Vector2 world, ResourceKind kind, int amount, bool scatter)
    {
        AddCard(kind);
        woodFlights.Add(
            new WoodFlight
            {
                kind = kind,
                amount = amount,
                scatter = scatter,
                scatterOrigin = world,
                start = battle.WorldToHud(world + 0.6f * battle.cam.Up),
                scatterOffset = scatter ? Dice.InDisc * 3 : Vector2.Zero,
                scatterDuration = scatter ? Dice.Between(0.7f, 1.25f) : 0,
            }
        );
    }

    /// <summary>Raises a counter at once, without a flight.</summary>
    public void Bump(ResourceKind kind, int amount)
    {
        AddCard(kind);
        displayedMaterials[(int)kind] += amount;
        ShowGain((int)kind, amount, pulse: 0.2f);
    }

    public void UpdateWoodFeedback(float dt)
    {
        for (int i = 0; i < ResourceKindCount; i++)
        {
            materialPulses[i] = Max(0, materialPulses[i] - dt);
            materialGainTimers[i] = Max(0, materialGainTimers[i] - dt);
        }
        // Runs backwards because landing removes the entry, which would otherwise make the loop
        // skip the next one.
        for (int i = woodFlights.Count - 1; i >= 0; i--)
        {
            WoodFlight flight = woodFlights[i];
            // The homing age grows only in the second branch, so a hopping icon starts its 0.72
            // seconds of flight on the update after its hop ends.
            if (flight.scatter)
                Hop(flight, dt);
            else if ((flight.age += dt) >= FlightTime)
            {
                Land(flight);
                woodFlights.RemoveAt(i);
            }
        }
    }

    public void DrawWoodInventory()
    {
        // Cards are added before the drawing loop so that they show in the same frame. An ad offer
        // brings up the coin card even with no coins held.
        if (ads.AdCanOfferCoins)
            AddCard(ResourceKind.Coin);
        for (var kind = ResourceKind.Wood; (int)kind < ResourceKindCount; kind++)
        {
            if (wallet.ResourceBalance(kind) > 0 && (kind == ResourceKind.Coin || wallet.StageGathers(kind)))
                AddCard(kind);
        }
        for (int i = 0; i < resourceHudOrder.Count; i++)
            DrawCard(resourceHudOrder[i], ResourceHudCard(i));
        foreach (WoodFlight flight in woodFlights)
        {
            if (!flight.scatter)
                DrawHomingFlight(flight);
            else if (flight.scatterAge >= 0)
                DrawPixelResourceIcon(flight.start, 26, flight.kind);
        }
    }

    private void Hop(WoodFlight flight, float dt)
    {
        // Takes this frame's travel off the origin, so the icon shifts with the scenery instead of
        // keeping its old world point.
        flight.scatterOrigin -= battle.frameTravel;
        flight.scatterAge += dt;
        // Negative ages clamp to 0, which holds the icon at its origin, undrawn, during the delay.
        // The arc peaks 1.6 units up at half of HopTime; from then end of it the icon rests at its
        // offset until scatterDuration is over.
        float hop = Clamp01(flight.scatterAge / HopTime);
        flight.start = battle.WorldToHud(
            flight.scatterOrigin + Smooth(hop) * flight.scatterOffset + Sin(Pi * hop) * 1.6f * battle.cam.Up
        );
        // Once this turns false, start keeps its last canvas point and becomes the beginning of
        // the homing curve.
        flight.scatter = flight.scatterAge < flight.scatterDuration;
    }

    private void Land(WoodFlight flight)
    {
        int index = (int)flight.kind;
        flow.PlaySfx(flight.kind == ResourceKind.Coin ? Sfx.Coin : Sfx.Deposit);
        // Some of the stock may have been spent while the icon was in the air.
        displayedMaterials[index] = Min(wallet.ResourceBalance(flight.kind), displayedMaterials[index] + flight.amount);
        ShowGain(index, flight.amount, LandingPulse);
    }

    private void ShowGain(int index, int amount, float pulse)
    {
        // Gains add up while the label still shows: 2 and then 3 within 1.1 seconds read as 5. The
        // timer must be read before it is restarted below.
        recentMaterialGains[index] = amount + (materialGainTimers[index] > 0 ? recentMaterialGains[index] : 0);
        materialPulses[index] = pulse;
        materialGainTimers[index] = GainDisplayTime;
    }

    private void DrawCard(ResourceKind kind, Rect card)
    {
        int index = (int)kind;
        Colour tint = ResourceTint(kind);
        // Half a sine wave over the pulse time: a landing starts at 0, peaks with 0.16 seconds
        // left and ends at 0. The 0.2 pulse of Bump starts at about 0.92, so its card is swollen
        // from the first frame.
        float swell = Sin(Clamp01(materialPulses[index] / LandingPulse) * Pi);
        Panel(card, new Colour(0.065f, 0.115f, 0.16f, 0.94f));
        if (materialPulses[index] > 0)
            HudPixel(card.Inner(0, 51, card.Width, 3), tint);
        Text(
            card.Inner(42, 1, 70, 17),
            ResourceName(kind),
            resourceHudNameStyle ??= small with { FontSize = 12, Clip = true, WordWrap = false, Padding = default }
        );
        DrawPixelResourceIcon(ResourceHudCenter(kind), 30 + 5 * swell, kind);
        float reserved = kind == ResourceKind.Coin && ads.AdCanOfferCoins ? 80 : 48;
        // Digits shrink to fit the card: with 48 reserved, 68 remain, so four digits reach the 3.6
        // cap and five get 3.4. The ad button takes more room and leaves 36, so three digits get
        // 3.
        float pixel = 0.4f * swell + Min(3.6f, (card.Width - reserved) / (4 * DigitCount(displayedMaterials[index])));
        DrawWoodDigits(card.Position + new Vector2(44, 20 - 2 * swell), displayedMaterials[index], pixel, tint);
        // Below the name row, which a longer name ("Münzen") fills to the card's edge.
        if (kind == ResourceKind.Coin)
            adScreens.DrawCoinAdPlus(card.Inner(82, 19, 32, 30));
        if (materialGainTimers[index] > 0)
            DrawGain(card, recentMaterialGains[index], materialGainTimers[index], tint);
    }

    private static void DrawGain(Rect card, int gain, float timeLeft, Colour tint)
    {
        // Full strength until a third of a second is left, then a linear fade.
        Colour colour = tint.WithAlpha(Min(3 * timeLeft, 1));
        float top = card.Y - 10 - (GainDisplayTime - timeLeft) * 3;
        HudPixel(card.X + 82, top + 5, 8, 2, colour);
        HudPixel(card.X + 85, top + 2, 2, 8, colour);
        DrawWoodDigits(new Vector2(card.X + 94, top + 1), gain, 2, colour);
    }

    private void DrawHomingFlight(WoodFlight flight)
    {
        Vector2 end = ResourceHudCenter(flight.kind);
        // Canvas y grows downwards, so taking 120 from the smaller y puts the control point above
        // both ends.
        var apex = new Vector2((flight.start.X + end.X) / 2, Min(flight.start.Y, end.Y) - 120);
        float progress = Smooth(flight.age / FlightTime);
        // Three trailing dots, each 0.035 further behind the icon and fainter: alpha 0.51, 0.37
        // and 0.23.
        for (int i = 1; i <= 3; i++)
            HudPixel(
                Rect.Around(Along(progress - 0.035f * i), 4, 4),
                ResourceTint(flight.kind).WithAlpha(0.65f - 0.14f * i)
            );
        DrawPixelResourceIcon(Along(progress), 28 + 10 * progress, flight.kind);

        // A quadratic Bézier curve: the two inner points slide along the legs to and from the
        // apex, and the result slides between them.
        Vector2 Along(float t) => Lerp(Lerp(flight.start, apex, t), Lerp(apex, end, t), t);
    }
}
