/*
 * Feeds the game random but seeded input to see whether it holds up. The constructor turns a
 * weighted table of antics into a flat list, and Play draws from it until enough frames have
 * passed. Antics act through the driver, and all of their choices come from the same dice, so
 * adding or reordering a draw changes everything that follows for a given seed.
 */
namespace Grimhaul.Playtest.Pilots;

/// <summary>Bangs on everything at random. It has dice of its own, so the game's rolls do not change what it does.</summary>
internal sealed class Monkey
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly JoystickAxis[] Axes = Enum.GetValues<JoystickAxis>();

    /// <summary>
    /// Repeated entries raise the odds: Return and Space each come up 2 times in 18.
    /// </summary>
    private static readonly Key[] GameKeys =
    [
        Key.Escape,
        Key.Return,
        Key.Return,
        Key.Space,
        Key.Space,
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.LeftArrow,
        Key.RightArrow,
        Key.UpArrow,
        Key.DownArrow,
        Key.Q,
        Key.E,
        Key.F,
        Key.G,
        Key.R,
        Key.C,
    ];

    private static readonly (int Width, int Height)[] Sizes =
    [
        (1280, 720),
        (1280, 720),
        (1920, 1080),
        (800, 600),
        (480, 1000),
        (3440, 900),
        (5120, 2880),
        (64, 36),
        (1, 1),
    ];

    private readonly Driver driver;
    private readonly Random dice;
    private readonly Action[] antics;

    public Monkey(Driver driver, int seed)
    {
        this.driver = driver;
        dice = new Random(seed);
        (int Weight, Action Act)[] weighted =
        [
            (26, ClickButton),
            (10, () => driver.Click(Point())),
            (18, () => driver.Press(Pick(GameKeys))),
            (4, () => driver.Press(Pick(AllKeys))),
            (3, HoldKey),
            (5, () => driver.Drag(Point(), Point(), dice.Next(1, 10), dice.Next(3))),
            (3, () => driver.TurnWheel(dice.Next(-8, 9))),
            (8, () => driver.PressPad(dice.Next(10))),
            (5, () => driver.TapAxis(Pick(Axes), Pick([-1, 1, 0.4f]))),
            (1, () => driver.ConnectPad(false)),
            (1, Pinch),
            (2, Resize),
            (1, LookAway),
            (2, () => driver.FrameTime = Pick([1 / 60.0, 1 / 60.0, 1 / 240.0, 1 / 20.0, 0.3])),
            (11, () => driver.Step(dice.Next(1, 40))),
        ];
        // Each antic is repeated by its weight. The weights add up to 100, so each reads as a
        // percentage; keep that in mind when adding one.
        antics = [.. weighted.SelectMany(antic => Enumerable.Repeat(antic.Act, antic.Weight))];
    }

    public void Play(int frames)
    {
        // Counts game frames, not antics, so the last antic may run past the end.
        int end = Clock.FrameNumber + frames;
        while (Clock.FrameNumber < end)
            Pick(antics)();
    }

    /// <summary>
    /// The list must not be empty, or the indexing throws.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> options) => options[dice.Next(options.Count)];

    /// <summary>A little beyond the canvas too.</summary>
    private Vector2 Point() => new(dice.Next(-40, 1320), dice.Next(-40, 760));

    private void ClickButton() => driver.Click(driver.Buttons() is { Count: > 0 } buttons ? Pick(buttons) : Point());

    /// <summary>Something else happens while the key is down.</summary>
    private void HoldKey()
    {
        Key key = Pick(GameKeys);
        driver.Hold(key);
        // This may be another HoldKey, so several keys can be down together.
        Pick(antics)();
        driver.Release(key);
    }

    private void Pinch()
    {
        // Both fingers finish a phase before the next begins, each jumping to a new random point.
        foreach (TouchPhase phase in new[] { TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended })
            for (int finger = 0; finger < 2; finger++)
            {
                Vector2 at = Point();
                driver.Touch(finger, phase, at.X, at.Y);
            }
    }

    private void Resize()
    {
        var (width, height) = Pick(Sizes);
        driver.Resize(width, height);
    }

    private void LookAway()
    {
        driver.SetFocus(false);
        // Half the time only the focus is lost. Both are restored afterwards, so later antics
        // reach a running game.
        driver.SetSuspended(dice.Next(2) == 0);
        driver.Step(3);
        driver.SetSuspended(false);
        driver.SetFocus(true);
    }
}
