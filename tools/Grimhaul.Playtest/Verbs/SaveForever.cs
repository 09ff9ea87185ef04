namespace Grimhaul.Playtest.Verbs;

/// <summary>The victim of the test that kills a process while it saves. Each save is numbered, and announced once done.</summary>
internal static class SaveForever
{
    public const string NumberKey = "number";
    public const string BallastKey = "ballast";

    /// <summary>Large, so that most of the time is spent writing, and different for every save.</summary>
    public static string Ballast(int number) => new((char)('a' + number % 26), 300_000);

    public static bool Run(Arguments arguments)
    {
        if (arguments.Names() is not [var folder])
            throw new UsageException("save-forever needs a folder.");
        StoredSettings.Load(folder);
        for (int number = StoredSettings.GetInt(NumberKey) + 1; ; number++)
        {
            StoredSettings.SetInt(NumberKey, number);
            StoredSettings.SetString(BallastKey, Ballast(number));
            StoredSettings.Save();
            Console.WriteLine(number);
        }
    }
}
