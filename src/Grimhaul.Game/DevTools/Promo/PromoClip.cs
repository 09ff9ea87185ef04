/*
 * Writes a clip to disk frame by frame: the constructor opens the file, AddFrame captures, encodes
 * and appends one picture, and Dispose closes the file and reports its length. The owner must
 * check Full after each frame, because AddFrame itself does not stop at the limit.
 */
namespace Grimhaul.DevTools;

/// <summary>A Motion JPEG file being written: one JPEG after another, with no container.</summary>
internal sealed class PromoClip : IDisposable
{
    public const int RecordFps = 30;
    private const int RecordJpgQuality = 80;
    private const int RecordMaxSeconds = 12;
    private const int RecordMaxSecondsUI = 25;

    private readonly string recordPath;
    private readonly FileStream recordStream;
    private int recordFrames;

    public PromoClip(bool withUI)
    {
        WithUI = withUI;
        string name = $"clip_{Clock.LocalNow:yyyyMMdd_HHmmss}{(withUI ? "_ui" : "")}_{RecordFps}fps.mjpeg";
        recordPath = Path.Combine(PromoCapture.OutputDir, name);
        DataFiles.Unlinked(PromoCapture.OutputDir);
        recordStream = DataFiles.CreateNew(recordPath);
        PromoCapture.Say("开始录制 → " + recordPath);
    }

    public bool WithUI { get; }
    /// <summary>
    /// The limit counts frames, not elapsed time: 12 × 30 = 360 without the interface, 25 × 30 =
    /// 750 with it.
    /// </summary>
    public bool Full => recordFrames >= (WithUI ? RecordMaxSecondsUI : RecordMaxSeconds) * RecordFps;

    public void AddFrame()
    {
        Texture picture = WithUI ? Screen.Capture() : Screen.CaptureScene();
        byte[] jpeg = ImageFiles.EncodeJpeg(picture, RecordJpgQuality);
        // Released as soon as it is encoded, so a long clip does not pile up textures.
        picture.Destroy();
        recordStream.Write(jpeg);
        recordFrames++;
    }

    public void Dispose()
    {
        recordStream.Dispose();
        PromoCapture.Say($"录制结束：{recordFrames} 帧（{(float)recordFrames / RecordFps:0.0} 秒）→ {recordPath}");
    }
}
