/*
 * Answers TapTap calls from memory and notes each method call in Calls, while the test sets the
 * outcome through SignedIn, Offline and SignInDialog.
 */
using Grimhaul.Services.TapTap;

namespace Grimhaul.Playtest.Fakes;

internal sealed class FakeTapTapClient : ITapTapClient
{
    public bool Available => true;
    public bool SignedIn { get; set; }
    public bool Offline { get; set; }

    /// <summary>The player's answer to the sign-in dialog.</summary>
    public TaskCompletionSource<bool> SignInDialog { get; set; } = new();

    /// <summary>Everything asked of the platform, in order.</summary>
    public List<string> Calls { get; } = [];

    public Task<TapTapRefusal?> InitializeAsync(TapTapConfig config, TapTapOptions options)
    {
        Calls.Add("initialize");
        // Being offline is a returned refusal here, not an exception; null means success.
        return Task.FromResult(Offline ? new TapTapRefusal(1, "Offline.") : null);
    }

    public void LogEvent(string name, string json) => Calls.Add($"{name} {json}");

    public Task<bool> IsSignedInAsync()
    {
        Calls.Add("account");
        return Task.FromResult(SignedIn);
    }

    public Task<bool> SignInAsync(string scope)
    {
        Calls.Add("sign-in " + scope);
        // Stays pending until the test completes SignInDialog. A completed source answers later
        // calls at once, so a second dialog needs a new one.
        return SignInDialog.Task;
    }

    public Task SubmitScoreAsync(string leaderboard, long score)
    {
        Calls.Add($"submit {score}");
        // The failure sits in the task, so it surfaces on await, after the call was noted.
        return Offline ? Task.FromException(new IOException("Offline.")) : Task.CompletedTask;
    }

    public void OpenLeaderboard(string leaderboard, string collection) => Calls.Add("open " + collection);
}
