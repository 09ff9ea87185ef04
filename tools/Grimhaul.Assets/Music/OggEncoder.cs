/*
 * Encodes stereo frames to an Ogg file by piping them as raw 16-bit samples into the external
 * oggenc program, then checks its exit code.
 */
using System.Diagnostics;

namespace Grimhaul.Assets.Music;

internal static class OggEncoder
{
    public static void Write(string file, Vector2[] frames)
    {
        // The stream's serial number is random unless given, which would change the file on every run.
        string[] arguments =
        [
            "--quiet",
            "--raw",
            $"--raw-rate={Instrument.SampleRate}",
            "--quality=3",
            "--serial=1",
            "--output=" + file,
            "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // Disposing the writer flushes it and closes the pipe; without that end of input, oggenc
        // would never finish and WaitForExit would hang.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            foreach (Vector2 frame in frames)
            {
                // The cast does not clamp, so samples must lie within -1..1.
                input.Write((short)RoundToInt(frame.X * short.MaxValue));
                input.Write((short)RoundToInt(frame.Y * short.MaxValue));
            }
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc failed on {file} with exit code {encoder.ExitCode}.");
    }
}
