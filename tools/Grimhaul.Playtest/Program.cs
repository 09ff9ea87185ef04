/*
 * Runs one playtest verb from the command line and turns its result into an exit code. The first
 * argument picks a method, which gets the remaining arguments and returns whether it succeeded.
 * Success exits with 0, a failed verb or an unavailable host with 1, and wrong usage with 2, so a
 * script can tell them apart.
 */
using Grimhaul.Engine.Sdl;
using Grimhaul.Playtest.Verbs;

// Also the message shown for an unknown verb. It is not built from the switch below, so a new verb
// has to be added to both.
const string Usage = """
    scripts/playtest VERB
      list                            names the scenes
      shots [SCENE...] --out DIR      writes DIR/SCENE.png; a name may end in a star; --hand mouse, keys, touch
                                      or pad shoots it for that hand, and fails on a prompt it has no control for
      bench [CASE...]                 prints one JSON line for each case; --slow-frames MS writes each measured
                                      frame slower than MS with its collections, allocation and compiled methods
      autopilot MODE [--invincible]   plays a mode to its end and prints the outcome as JSON;
                                      --pad plays it with the gamepad alone;
                                      endless is retired after --sectors N, or ten;
                                      the convoy can drive in --single-file
      monkey [SCENE...] --frames N    random input for N frames from each scene
      loudness [SCREEN...]            prints the level of the music on each screen as JSON, then the spread;
                                      fails on a spread over 2 dB or a peak over -1 dBFS
      first-frame                     draws the title once, says so and quits
      save-forever DIR                saves settings until it is killed
    shots, bench, autopilot and monkey also take --language CODE, --size WxH and --seed N, and
    --trace FILE, which writes a hash of each frame's drawing, to show that two builds play alike.
    """;

try
{
    // With no arguments the value is null, which lands in the last arm and prints the usage. The
    // throw sits inside the try so that it is caught below.
    Func<Arguments, bool> verb = args.FirstOrDefault() switch
    {
        "list" => Shots.List,
        "shots" => Shots.Take,
        "bench" => Bench.Run,
        "monkey" => Monkeying.Run,
        "autopilot" => Autopilot.Run,
        "loudness" => Loudness.Run,
        "first-frame" => FirstFrame.Run,
        "save-forever" => SaveForever.Run,
        _ => throw new UsageException(Usage),
    };
    return verb(new Arguments(args.Skip(1))) ? 0 : 1;
}
catch (Exception refusal) when (refusal is UsageException or HostUnavailableException)
{
    // Only the message is printed, without a stack trace; other exceptions are not caught here.
    Console.Error.WriteLine(refusal.Message);
    return refusal is UsageException ? 2 : 1;
}
