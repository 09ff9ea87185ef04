using System.Diagnostics;
using System.Text.Json;

namespace Grimhaul.TestShares;

/// <summary>One test case as the test assembly lists it: each row of a theory is one.</summary>
/// <param name="Uid">What the test platform selects it by.</param>
/// <param name="Method">The class and method, by which its time is known.</param>
internal sealed record ListedTest(string Uid, string Name, string Method)
{
    public static IReadOnlyList<ListedTest> ListAll(string assembly)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in (string[])[assembly, "--list-tests", "json", "--no-ansi"])
            start.ArgumentList.Add(argument);
        using Process listing = Process.Start(start)!;
        Task<string> errors = listing.StandardError.ReadToEndAsync();
        string output = listing.StandardOutput.ReadToEnd();
        listing.WaitForExit();
        if (listing.ExitCode != 0)
            throw new InvalidOperationException($"Listing the tests failed ({listing.ExitCode}): {errors.Result}");
        // The document may follow a banner.
        using JsonDocument document = JsonDocument.Parse(output[output.IndexOf('{')..]);
        return
        [
            .. document
                .RootElement.GetProperty("tests")
                .EnumerateArray()
                .Select(test =>
                {
                    JsonElement type = test.GetProperty("type");
                    string method =
                        $"{type.GetProperty("namespace").GetString()}.{type.GetProperty("typeName").GetString()}.{type.GetProperty("methodName").GetString()}";
                    return new ListedTest(
                        test.GetProperty("uid").GetString()!,
                        test.GetProperty("displayName").GetString()!,
                        method
                    );
                }),
        ];
    }
}
