/*
 * Builds the scene objects of a roadside stop: paving, a fence with a gate at each end, a stall,
 * and two sets of furnishing that share the same spot. The constructor creates all of it under one
 * root object and keeps hold of the parts that change later. After that, Furnish picks either the
 * wares or the workshop equipment and colours the sign, while FitGate moves the gate parts to
 * where the track crosses the fence. The constructor makes neither choice, so both methods have to
 * be called before the building matches its stop.
 */
using static Grimhaul.Route.Stations.PropPart;

namespace Grimhaul.Route.Stations;

/// <summary>A fenced clearing with a stall beside the track, furnished as a shop or as the workshop.</summary>
internal sealed class ShopBuilding
{
    /// <summary>
    /// Names the sign's scene object and is listed in LiveParts too, so both uses change together.
    /// </summary>
    public const string SignName = "Shop sign";
    public const float HalfLength = 7;
    private const float HalfWidth = 6;
    private const float GateHalfWidth = 2;
    private const float FenceThickness = 0.24f;
    private const float StallX = 3.6f;

    /// <summary>What moves or is lettered, and so is left out when the building is baked.</summary>
    public static readonly string[] LiveParts = ["Station gate", "Gate post", SignName];

    public static readonly Colour WorkshopBlue = new(0.55f, 0.83f, 1);
    private static readonly Colour Fence = new(0.37f, 0.46f, 0.48f);

    public readonly SceneObject root;
    public readonly WorldText sign;

    /// <summary>
    /// Parts that Furnish hides for the workshop: awning, merchant and relic display. The platform,
    /// cabin, window and counter are not in here and stay in both forms.
    /// </summary>
    private readonly List<SceneObject> wares = [];
    private readonly SceneObject equipment;
    /// <summary>
    /// Filled by AddFence in the order of Sides. FitGate takes index 0 for the end at -1, so that
    /// side has to be built first.
    /// </summary>
    private readonly List<Gate> gates = [];

    private sealed record Gate(
        SceneObject LeftWall,
        SceneObject RightWall,
        SceneObject LeftPost,
        SceneObject RightPost
    );

    public ShopBuilding(SceneObject world, int number)
    {
        root = new SceneObject($"Roadside relic shop {number}", world);
        AddAll(
            root,
            new("Shop clearing", 0, 0, 12.6f, 14.6f, new(0.13f, 0.2f, 0.23f), -13),
            new("Shop paving", 0, 0, 11.5f, 13.6f, new(0.21f, 0.28f, 0.3f), -12)
        );
        foreach (int side in Sides)
            AddFence(side);
        AddStall();
        equipment = AddWorkshopEquipment();
        sign = new WorldText(new SceneObject(SignName, root, new Vector2(StallX, 3.4f)), order: 6)
        {
            FontSize = 40,
            CharacterSize = 0.22f,
        };
    }

    public void Furnish(bool workshop)
    {
        foreach (SceneObject part in wares)
            part.Active = !workshop;
        equipment.Active = workshop;
        sign.Colour = workshop ? WorkshopBlue : amber;
    }

    /// <summary>Opens the fence at one end, -1 or +1, where the track crosses it.</summary>
    public void FitGate(int end, float trackX)
    {
        Gate gate = gates[end < 0 ? 0 : 1];
        // Each wall fills the gap between a fence corner and the opening, so its centre is the
        // mean of the two ends and its length their difference. With trackX 1 the opening runs
        // from -1 to 3: the left wall is centred at -3.5 with length 5, the right one at 4.5 with
        // length 3. A trackX beyond 4 either way would make one length negative.
        float y = HalfLength * end,
            left = trackX - GateHalfWidth,
            right = trackX + GateHalfWidth;
        (gate.LeftWall.LocalPosition, gate.LeftWall.LocalScale) = (
            new((left - HalfWidth) / 2, y),
            new(left + HalfWidth, FenceThickness)
        );
        (gate.RightWall.LocalPosition, gate.RightWall.LocalScale) = (
            new((right + HalfWidth) / 2, y),
            new(HalfWidth - right, FenceThickness)
        );
        gate.LeftPost.LocalPosition = new(left, y);
        gate.RightPost.LocalPosition = new(right, y);
    }

    private void AddFence(int side)
    {
        // One side value serves two different places: the long fence at x = 6 * side and the gate
        // across the end at y = 7 * side.
        float x = HalfWidth * side,
            gateY = HalfLength * side;
        new PropPart("Station side fence", x, 0, FenceThickness, 2 * HalfLength, Fence, 2).AddTo(root);
        // Five posts 3.5 apart run from -7 to 7, so the outer ones stand on the corners given by
        // HalfLength. A change to HalfLength needs a new spacing here.
        for (int post = -2; post <= 2; post++)
            AddAll(
                root,
                new("Station fence post", x, 3.5f * post, 0.42f, 0.48f, new(0.56f, 0.65f, 0.64f), 3),
                new("Station fence lamp", x, 3.5f * post, 0.14f, 0.14f, amber, 4)
            );
        // The gate starts as if the track ran through x = 0: walls from 6 to 2 on both sides,
        // posts at 2. The names begin with entries of LiveParts, so rename them together.
        gates.Add(
            new Gate(
                new PropPart($"Station gate left {side}", -4, gateY, 4, FenceThickness, Fence, 2).AddTo(root),
                new PropPart($"Station gate right {side}", 4, gateY, 4, FenceThickness, Fence, 2).AddTo(root),
                new PropPart($"Gate post left {side}", -2, gateY, 0.38f, 0.48f, amber, 3).AddTo(root),
                new PropPart($"Gate post right {side}", 2, gateY, 0.38f, 0.48f, amber, 3).AddTo(root)
            )
        );
    }

    private void AddStall()
    {
        AddAll(
            root,
            new("Shop platform", StallX, 0, 4.5f, 3.4f, ink, -2),
            new("Shop cabin", StallX, 0.6f, 3.6f, 2.8f, new(0.35f, 0.4f, 0.54f), 1),
            new("Vendor window", StallX, 0.5f, 2.7f, 1.3f, ink, 2),
            new("Counter", StallX, -0.2f, 3.7f, 0.45f, new(0.66f, 0.53f, 0.37f), 3)
        );
        // Five stripes, each 0.75 wide and 0.75 apart, join into one awning 3.75 wide centred on
        // the stall. In C# -1 % 2 is -1, not 0, so the odd stripes on both sides get the dark
        // colour.
        for (int stripe = -2; stripe <= 2; stripe++)
            AddWare(
                new(
                    "Striped shop awning",
                    StallX + 0.75f * stripe,
                    1.9f,
                    0.75f,
                    0.65f,
                    stripe % 2 == 0 ? new(0.78f, 0.62f, 0.95f) : new(0.36f, 0.3f, 0.49f),
                    4
                )
            );
        AddWare(new("Merchant", StallX, 0.45f, 0.45f, 0.6f, mint, 4));
        AddWare(new("Merchant head", StallX, 0.93f, 0.37f, 0.37f, amber, 5));
        AddWare(new("Relic display", StallX - 1, 0.13f, 0.36f, 0.47f, new(0.8f, 0.65f, 1), 5));

        void AddWare(PropPart part) => wares.Add(part.AddTo(root));
    }

    private SceneObject AddWorkshopEquipment()
    {
        // The group stands at the stall, so the x values of its parts are offsets from StallX, and
        // one Active switch hides them all.
        var group = new SceneObject("Workshop equipment", root, new Vector2(StallX, 0));
        foreach (int side in Sides)
            AddAll(
                group,
                new("Hydraulic lift", 1.55f * side, 0.5f, 0.34f, 2.8f, new(0.35f, 0.58f, 0.72f), 5),
                new("Lift clamp", 1.25f * side, -0.6f, 0.9f, 0.25f, amber, 6)
            );
        AddAll(
            group,
            new("Garage beam", 0, 1.8f, 3.5f, 0.35f, new(0.48f, 0.72f, 0.85f), 6),
            new("Upgrade module", 0, 0.35f, 1.6f, 0.9f, new(0.24f, 0.36f, 0.44f), 5),
            new("Module energy", 0, 0.35f, 1.1f, 0.18f, mint, 6)
        );
        return group;
    }
}
