using Grimhaul.Frontend;
using Grimhaul.Progression;
using Grimhaul.Services.Localization;
using static Grimhaul.Progression.Presentations;

namespace Grimhaul.Playtest.Driving;

/// <summary>
/// Runs the real frame loop for scenes, benchmarks and tests: fixed clock, seeded dice, a temporary data folder.
/// A new driver is a running engine with nothing in it, so stored settings can be laid out before
/// <see cref="BootGame"/> or <see cref="Add"/>. A logged error throws from the call that caused it.
/// </summary>
internal sealed partial class Driver : IDisposable
{
    public const int FrameRate = 60;

    /// <summary>Every presentation after the interludes.</summary>
    private const int TutorialsSeen = (1 << PresentationId.End) - (1 << PresentationId.FirstDeparture);

    private readonly Queue<string> errors = new();
    private readonly Rasteriser? rasteriser;
    private readonly SteadyFolder? steadyFolder;
    private Action? boot;
    private bool expectingErrors;
    private bool watchingFit;
    private List<float>? recording;

    /// <param name="rasteriser">Without one, frames are built but screenshots are blank.</param>
    public Driver(DriverOptions? options = null, Rasteriser? rasteriser = null)
    {
        Options = options ?? new DriverOptions();
        this.rasteriser = rasteriser;
        if (Options.DataFolderName is { } name)
            steadyFolder = new SteadyFolder(name);
        DataFolder = steadyFolder?.Path ?? Directory.CreateTempSubdirectory("grimhaul-").FullName;
        App.Stop();
        ResetInterfaceKit(null);
        GrimhaulRelease.TestFeaturesEnabled = Options.TestFeatures;
        Log.Written += Hear;
        GlyphQuads.Drawing = See;
        Gui.Overflowing = Overflowed;
        Host = StartEngine();
    }

    public DriverOptions Options { get; }
    public string DataFolder { get; }
    public PlaytestHost Host { get; private set; }

    /// <summary>
    /// Whether a Chinese text drawn while English is active counts as a logged error. The engine's own exhibits
    /// show every script on purpose and switch it off.
    /// </summary>
    public bool ChecksEnglish { get; set; } = true;

    /// <summary>Everything logged since the driver was made.</summary>
    public List<LogLine> Logged { get; } = [];

    /// <summary>The length of the frames that follow, in seconds.</summary>
    public double FrameTime { get; set; } = 1.0 / FrameRate;

    /// <summary>A driver with the game on its first frame.</summary>
    public static Driver StartGame(DriverOptions? options = null)
    {
        var driver = new Driver(options);
        try
        {
            driver.BootGame();
            return driver;
        }
        catch
        {
            driver.Close();
            throw;
        }
    }

    /// <summary>Starts the game on its title, for a player who is past the opening, the tutorials and the release notes.</summary>
    public void BootGame()
    {
        StoredSettings.SetFlag(OpeningStorySeenKey, true);
        StoredSettings.SetInt(PresentationSeenKey, StoredSettings.GetInt(PresentationSeenKey) | TutorialsSeen);
        Launch();
        boot = BootGame;
        App.Find<GrimhaulPrototype>()?.releaseNotes.Open = false;
    }

    /// <summary>Starts the game as the executable does, and runs its first frame: on a fresh save, the opening's.</summary>
    public void Launch()
    {
        boot = Launch;
        App.Run(GrimhaulPrototype.Boot);
        Step();
    }

    public T Add<T>(T component)
        where T : Component
    {
        App.Add(component);
        ThrowOnErrors();
        return component;
    }

    /// <summary>Calls an action in every simulation step from now on.</summary>
    public Component EachFrame(Action step) => Add(new Script(step, null));

    /// <summary>Calls an action in every interface pass from now on, in screen pixels.</summary>
    public Component DrawOnScreen(Action draw) => Add(new Script(null, draw));

    /// <summary>Calls an action in every interface pass from now on, on the 1280x720 canvas: for contact sheets.</summary>
    public Component Draw(Action draw) =>
        DrawOnScreen(() =>
        {
            using (OnCanvas())
                draw();
        });

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (!App.Suspended)
                App.Frame(FrameTime);
            TraceFrame();
            PassAudioTime();
            ThrowOnErrors();
        }
    }

    /// <summary>
    /// Runs the frame that is a scene's picture, in which a text that does not show whole in its box, or that
    /// something drawn later covers, is a logged error, and so is a control that the pad cannot reach
    /// (<see cref="CheckFocusWalk"/>). A text cut on purpose is drawn inside <see cref="Gui.MayOverflow"/>, and what
    /// lies over texts on purpose inside <see cref="Gui.Overlay"/>.
    /// </summary>
    public void StepPicture()
    {
        watchingFit = true;
        TakeHand();
        Gui.Covered = Covered;
        HearLabels();
        try
        {
            Step();
        }
        finally
        {
            watchingFit = false;
            Gui.Covered = null;
            CheckFocusWalk();
        }
        ThrowOnErrors();
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime - 1e-4));

    /// <summary>Steps until the condition holds, and fails if it does not in time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (double waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > seconds)
                throw new PlaytestFailure($"Waited {seconds} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Quits and starts again on the same data folder, booting the game if it was booted before.</summary>
    /// <param name="whileClosed">Runs between the two, to tamper with the files.</param>
    public void Restart(Action? whileClosed = null)
    {
        var date = Host.Now;
        App.Stop();
        ThrowOnErrors();
        whileClosed?.Invoke();
        Host = StartEngine();
        Host.Epoch = date;
        boot?.Invoke();
    }

    /// <summary>Runs frames for a time and returns what was heard: left and right samples in turn.</summary>
    public float[] RenderAudio(double seconds)
    {
        recording = [];
        Wait(seconds);
        float[] heard = [.. recording];
        recording = null;
        return heard;
    }

    /// <summary>Runs an action that should log errors, and returns them instead of failing.</summary>
    public List<string> ExpectErrors(Action action)
    {
        int first = Logged.Count;
        expectingErrors = true;
        try
        {
            action();
        }
        finally
        {
            expectingErrors = false;
        }
        return [.. Logged.Skip(first).Where(line => line.Level == LogLevel.Error).Select(line => line.Message)];
    }

    public void Dispose()
    {
        Close();
        ThrowOnErrors();
    }

    private void Close()
    {
        CloseTrace();
        App.Stop();
        Log.Written -= Hear;
        GlyphQuads.Drawing = null;
        Gui.Overflowing = null;
        Gui.Covered = null;
        Gui.Labelled = null;
        if (steadyFolder != null)
            steadyFolder.Dispose();
        else if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private PlaytestHost StartEngine()
    {
        var host = new PlaytestHost(DataFolder, Options, rasteriser) { PlatformKind = Options.Platform };
        App.Start(host, GrimhaulLocalization.Load);
        return host;
    }

    private void PassAudioTime()
    {
        if (recording == null)
        {
            Mixer.Skip(FrameTime);
            return;
        }
        var block = new float[2 * (int)Math.Round(FrameTime * Mixer.SampleRate)];
        Mixer.Render(block);
        recording.AddRange(block);
    }

    private void Hear(LogLine line)
    {
        Logged.Add(line);
        if (line.Level == LogLevel.Error && !expectingErrors)
            errors.Enqueue(line.Message);
    }

    /// <summary>In English nothing Chinese may show, save the names of the languages, which stay in their own.</summary>
    private void See(string text)
    {
        if (
            ChecksEnglish
            && GrimhaulLocalization.English
            && Phrasebook.HasIdeograph(text)
            && !GrimhaulLocalization.StaysAsWritten(text)
        )
            Hear(new LogLine(LogLevel.Error, "Chinese shown in English: " + text.ReplaceLineEndings(" ")));
        SeeHand(text);
    }

    /// <summary>Makes the picture's hand the one in use.</summary>
    private void TakeHand()
    {
        if (Options.Hand is not { } hand)
            return;
        GrimhaulGamepad.Active = hand == Hand.Pad;
        if (hand != Hand.Pad)
            GrimhaulGamepad.LastHand = hand;
    }

    /// <summary>A prompt in the picture names only what the hand it is shot for has.</summary>
    private void SeeHand(string text)
    {
        if (
            watchingFit
            && Options.Hand is { } hand
            && HandWords.Stranger(text, GrimhaulLocalization.Language, hand) is { } word
        )
            Hear(
                new LogLine(
                    LogLevel.Error,
                    $"\"{word}\" shown to a {hand} hand in {GrimhaulLocalization.Language}: {text.ReplaceLineEndings(" ")}"
                )
            );
    }

    /// <summary>Labels shrink to fit; one that still does not is cut or runs over what lies beside it.</summary>
    private void Overflowed(string text, Rect box)
    {
        if (watchingFit)
            Hear(
                new LogLine(
                    LogLevel.Error,
                    $"Text does not fit its {box.Width:0.#}x{box.Height:0.#} box at ({box.X:0.#}, {box.Y:0.#}) in "
                        + $"{GrimhaulLocalization.Language}: {text.ReplaceLineEndings(" ")}"
                )
            );
    }

    private void Covered(string text, Rect hidden, string cover) =>
        Hear(
            new LogLine(
                LogLevel.Error,
                $"Text covered at ({hidden.X:0}, {hidden.Y:0}, {hidden.Width:0}x{hidden.Height:0}) by {cover} in "
                    + $"{GrimhaulLocalization.Language}: {text.ReplaceLineEndings(" ")}"
            )
        );

    private void ThrowOnErrors()
    {
        if (errors.Count == 0)
            return;
        string report = string.Join('\n', errors.Distinct());
        errors.Clear();
        throw new PlaytestFailure($"Logged in frame {Clock.FrameNumber}: {report}");
    }

    private sealed class Script(Action? step, Action? draw) : Component
    {
        public override void SimulationStep() => step?.Invoke();

        public override void InterfacePass() => draw?.Invoke();
    }
}
