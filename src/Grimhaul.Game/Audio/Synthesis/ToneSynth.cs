using static Grimhaul.Audio.Synthesis.Waves;

namespace Grimhaul.Audio.Synthesis;

/// <summary>The chiptune voice of the interface and of small events: a sweep or a short tune, mixed with noise.</summary>
internal static class ToneSynth
{
    /// <summary>With a melody (MIDI notes of equal length) the sweep is not used.</summary>
    public static float[] MakeSfx(Sfx cue, float seconds, float from, float to, float noise, int[] melody)
    {
        var samples = new float[CeilToInt(seconds * LowRate)];
        var hiss = new Hiss((int)cue * 97 + 731, hold: 3);
        double[] notes = Array.ConvertAll(melody, note => 440 * Math.Pow(2, (note - 69) / 12.0));
        bool isTune = notes.Length > 0;
        int slices = Max(notes.Length, 1);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / LowRate;
            float progress = time / seconds;
            float slice = progress * slices;
            float inSlice = slice % 1;
            Advance(ref phase, isTune ? notes[Min((int)slice, slices - 1)] : Lerp(from, to, progress));

            double tone = (Sine(phase) + 0.28 * Sine(3 * phase) + 0.1 * Sine(5 * phase)) / 0.98;
            double mix = (1 - noise) * tone + noise * hiss.Next();
            double ends = Ramp(time, 0.003) * Ramp(seconds - time, 0.015);
            double articulation = Ramp(inSlice, 0.045) * Ramp(1 - inSlice, 0.14);
            double body = isTune ? 1 - 0.2 * inSlice : Decay(3.3, progress);
            samples[i] = (float)Math.Clamp(mix * ends * articulation * body * 0.38, -0.65, 0.65);
        }
        return samples;
    }
}
