/*
 * Builds one small civilian and moves it between standing and cheering. Its number alone settles
 * its colours, side of the track, place along it and beat in the cheer, so the crowd looks the
 * same from run to run. TakePlace sets the home position that Rest and Cheer work from, so it has
 * to come first.
 */
using static Grimhaul.Route.Stations.PropPart;

namespace Grimhaul.Route.Stations;

/// <summary>One of the civilians who line the track inside the haven, in pairs.</summary>
internal sealed class HavenResident
{
    public const int Count = 32;

    private static readonly Colour[] Coats =
    [
        new(0.35f, 0.65f, 0.76f),
        new(0.75f, 0.47f, 0.26f),
        new(0.48f, 0.65f, 0.35f),
        new(0.69f, 0.43f, 0.54f),
    ];

    public readonly SceneObject root,
        leftArm,
        rightArm;
    private readonly int number;
    private Vector2 home;

    public HavenResident(SceneObject haven, int number)
    {
        this.number = number;
        // Number 6, for example, gets the third coat, the darker skin (6 % 3 = 0) and brown hair
        // (6 % 5 = 1).
        Colour coat = Coats[number % Coats.Length];
        Colour skin = number % 3 == 0 ? new(0.65f, 0.43f, 0.29f) : new(0.92f, 0.73f, 0.54f);
        Colour hair = (number % 5) switch
        {
            1 => new(0.55f, 0.36f, 0.18f),
            3 => new(0.8f, 0.7f, 0.42f),
            _ => ink,
        };
        root = new SceneObject("Haven civilian", haven);
        AddAll(
            root,
            new("Civilian shadow", 0, -0.47f, 0.65f, 0.23f, Colour.Black.WithAlpha(0.3f), 3, Round: true),
            new("Civilian body", 0, 0, 0.43f, 0.55f, coat, 5),
            new("Civilian head", 0, 0.47f, 0.35f, 0.35f, skin, 6),
            new("Civilian hair", 0, 0.65f, 0.37f, 0.13f, hair, 7),
            new("Civilian belt", 0, -0.2f, 0.43f, 0.07f, Colour.Lerp(coat, ink, 0.6f), 6)
        );
        foreach (int side in Sides)
            AddAll(
                root,
                new("Civilian eye", 0.07f * side, 0.47f, 0.055f, 0.055f, ink, 8),
                new("Civilian leg", 0.13f * side, -0.39f, 0.15f, 0.3f, ink, 5)
            );
        leftArm = Arm(-0.26f, coat, skin);
        rightArm = Arm(0.26f, coat, skin);
    }

    public void TakePlace(float havenDepth, float facing)
    {
        int pair = number / 2;
        // At depth 36 the 16 pairs run from y = 5 to 5 + 26 * 15 / 16 = 29.4, standing 4, 5.25 or
        // 6.5 from the middle.
        home = new((number % 2 == 0 ? -1 : 1) * (4 + 1.25f * (pair % 3)), 5 + (havenDepth - 10) * pair / (Count / 2));
        root.LocalPosition = home;
        root.Rotation = facing;
    }

    public void Rest()
    {
        root.LocalPosition = home;
        leftArm.LocalRotation = rightArm.LocalRotation = 0;
    }

    /// <summary>Hops and waves, a little out of step with the neighbours. Returns the swing, -1 to 1.</summary>
    public float Cheer(float seconds)
    {
        float phase = 9 * seconds + 0.67f * number,
            swing = Sin(phase);
        // Worked out from home and not from the last position, so hops cannot drift; Max keeps the
        // figure down for the negative half of the swing.
        root.LocalPosition = home + new Vector2(0, 0.3f * Max(0, swing));
        leftArm.LocalRotation = 20 * swing - 145;
        rightArm.LocalRotation = 145 - 20 * Sin(phase + 0.7f);
        return swing;
    }

    private SceneObject Arm(float x, Colour coat, Colour skin)
    {
        // The pivot is the shoulder, with sleeve and hand below it, so 0 hangs the arm down and
        // Cheer's angles around 145 raise it.
        var arm = new SceneObject("Cheering arm", root, new Vector2(x, 0.16f));
        AddAll(arm, new("Sleeve", 0, -0.14f, 0.14f, 0.29f, coat, 6), new("Hand", 0, -0.32f, 0.14f, 0.14f, skin, 6));
        return arm;
    }
}
