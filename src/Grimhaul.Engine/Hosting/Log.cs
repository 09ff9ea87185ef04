using System.Text;

namespace Grimhaul.Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogLine(LogLevel Level, string Message);

/// <summary>
/// The log, written to the data folder. An error fails any test or playtest. Safe from any thread. Its file is opened
/// once and held, so that nothing put at its path later (a pipe that would hold the game up at its next line, a link
/// that would take the lines elsewhere) is ever opened.
/// </summary>
public static class Log
{
    public const string FileName = "grimhaul.log";
    private const string PreviousFileName = "grimhaul.previous.log";
    private const int MostDistinctLines = 4096;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<LogLine, int> Occurrences = [];
    private static FileStream? file;
    private static string folder = "";
    private static bool echo;

    /// <summary>Raised for every line, repeats included.</summary>
    public static event Action<LogLine>? Written;

    public static void Info(string message) => Write(new LogLine(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogLine(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogLine(LogLevel.Error, message));

    public static void Error(Exception fault) => Error(fault.ToString());

    /// <summary>Begins a new file, keeping the last run's beside it.</summary>
    internal static void Open(string folder, bool echoToConsole)
    {
        lock (Gate)
        {
            Shut();
            Occurrences.Clear();
            echo = echoToConsole;
            Log.folder = folder;
            string path = Path.Combine(folder, FileName);
            try
            {
                Directory.CreateDirectory(folder);
                // Whatever is there goes, a link or a pipe included: the move opens nothing.
                if (!DataFiles.Free(path))
                    File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
                file = DataFiles.Append(path);
            }
            catch (Exception fault) when (DiskFaults.Covers(fault))
            {
                file = null;
            }
        }
    }

    internal static void Close()
    {
        lock (Gate)
            Shut();
    }

    private static void Shut()
    {
        file?.Dispose();
        file = null;
    }

    private static void Write(LogLine line)
    {
        lock (Gate)
        {
            Written?.Invoke(line);
            int count = Count(line);
            // A fault that recurs every frame shows at its 1st, 10th, 100th... time, not sixty times a second.
            if (count == 1)
                Append($"[{line.Level}] {line.Message}");
            else if (double.IsInteger(Math.Log10(count)))
                Append($"[{line.Level}] ({count} times) {line.Message.Split('\n')[0]}");
        }
    }

    private static int Count(LogLine line)
    {
        if (line.Level == LogLevel.Info)
            return 1;
        if (Occurrences.Count >= MostDistinctLines)
            Occurrences.Clear();
        return Occurrences[line] = Occurrences.GetValueOrDefault(line) + 1;
    }

    private static void Append(string text)
    {
        if (echo)
            Console.Error.WriteLine(text);
        // A data folder moved away leaves at its path what may be another copy's.
        if (file == null || !DataFolderLock.StillAt(folder))
            return;
        try
        {
            file.Write(Encoding.UTF8.GetBytes($"{Clock.UnscaledTime, 9:0.000} {text}\n"));
            // Each line reaches the system at once, so that a kill loses none.
            file.Flush();
        }
        catch (Exception fault) when (DiskFaults.Covers(fault))
        {
            // There is nowhere left to report that the log cannot be written.
        }
    }
}
