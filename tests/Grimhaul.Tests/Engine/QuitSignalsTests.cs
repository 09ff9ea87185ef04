using Grimhaul.Engine.Sdl;

namespace Grimhaul.Tests.Engine;

/// <summary>A signal from outside ends the game by its shutdown, which saves; only a hung game is ended outright.</summary>
public sealed class QuitSignalsTests : IDisposable
{
    private readonly Driver driver = new();
    private double now = 100;

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(new double[] { 0 }, false)]
    // Signals repeated by an impatient player or a service manager must not cut the shutdown and its save short.
    [InlineData(new double[] { 0, 0.1, 1, 4.9 }, false)]
    [InlineData(new double[] { 0, QuitSignals.PatienceSeconds }, true)]
    public void ASignalAsksForTheQuitAndEndsTheProcessOnlyWhenTheQuitWentUnanswered(double[] heardAt, bool endsOutright)
    {
        var signals = new QuitSignals(() => now);
        signals.FramesBegin();
        bool last = false;
        foreach (double time in heardAt)
        {
            now = 100 + time;
            last = signals.Hear();
        }

        Assert.True(App.QuitRequested);
        Assert.Equal(endsOutright, last);
    }

    /// <summary>Start-up may wait on the system, and nothing would answer a quit until it ends.</summary>
    [Fact]
    public void ASignalBeforeTheFramesBeginEndsTheProcessAtOnce()
    {
        var signals = new QuitSignals(() => now);
        Assert.True(signals.Hear());
        Assert.True(App.QuitRequested);
    }
}
