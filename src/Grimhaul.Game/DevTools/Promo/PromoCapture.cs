/*
 * Turns function keys into pictures, clips and changes of the time scale. SimulationStep just
 * records what is wanted; the pictures follow later in the frame, without the interface in
 * PresentationStep and with it in EndOfFrame. Both go through TakePictures, which serves a pending
 * ShotBatch and an open PromoClip and drops either one on a disk fault or when it is complete.
 */
namespace Grimhaul.DevTools;

/// <summary>
/// Screenshots, clips, a freeze and slow motion, on the function keys. Add it after the game, whose steps must have
/// placed the world before a picture without interface is taken.
/// </summary>
internal sealed class PromoCapture : Component
{
    private const int BurstCount = 8;
    private const float SlowMoScale = 0.3f;

    private ShotBatch? batch;
    private PromoClip? clip;
    private bool uiHidden;
    private bool paused;
    private bool slowMo;
    /// <summary>
    /// Holds the scale to go back to, so a pause during slow motion resumes at 0.3 and not at 1.
    /// </summary>
    private float timeScaleBeforePause = 1;

    /// <summary>The last frame in which a run advanced, or -1. Clean clips leave the other frames out.</summary>
    public static int SimulatedFrame { get; set; } = -1;

    public static string OutputDir => Path.Combine(Platform.DataFolder, "PromoShots");

    public static void Say(string message) => Log.Info("[PromoCapture] " + message);

    public override void Start()
    {
        SimulatedFrame = -1;
        if (TryDisk(() => DataFiles.Folder(OutputDir)))
            Say("已就绪，截图保存到：" + OutputDir);
    }

    public override void SimulationStep()
    {
        // The ??= ignores a press while a batch is still being taken, so a burst is not cut short.
        if (Input.KeyDown(Key.F5))
            batch ??= new ShotBatch(1);
        if (Input.KeyDown(Key.F6))
            batch ??= new ShotBatch(BurstCount);
        if (Input.KeyDown(Key.F7))
            ToggleUI();
        if (Input.KeyDown(Key.F8))
            TogglePause();
        // F10 belongs to the pad's overlay, which every build has.
        if (Input.KeyDown(Key.F4))
            ToggleSlowMo();
        if (Input.KeyDown(Key.F12) || Input.KeyDown(Key.Insert))
            ToggleRecording(withUI: false);
        if (Input.KeyDown(Key.End))
            ToggleRecording(withUI: true);
    }

    public override void PresentationStep() => TakePictures(withUI: false);

    public override void EndOfFrame() => TakePictures(withUI: true);

    public override void Shutdown() => StopRecording();

    /// <summary>A full or missing disk costs the picture, not the session.</summary>
    private static bool TryDisk(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception fault) when (DiskFaults.Covers(fault))
        {
            Log.Error("[PromoCapture] " + fault.Message);
            return false;
        }
    }

    private void TakePictures(bool withUI)
    {
        // TakePictures runs twice a frame, and this comparison lets the batch shoot in one of the
        // two: with the interface hidden, the pass where withUI is false.
        if (batch is { Due: true } && withUI != uiHidden)
        {
            Action shoot = withUI ? batch.ShootScreen : batch.ShootScene;
            if (!TryDisk(shoot) || batch.Finished)
                batch = null;
        }
        // At -1 no run has reported yet and clean clips take every frame. Otherwise, if a run last
        // advanced in frame 500, frame 501 is left out.
        bool runStoodStill = SimulatedFrame >= 0 && SimulatedFrame != Clock.FrameNumber;
        // Without a clip the left side is null, which equals neither true nor false, so the rest
        // is skipped.
        if (clip?.WithUI == withUI && (withUI || !runStoodStill) && (!TryDisk(clip.AddFrame) || clip.Full))
            StopRecording();
    }

    private void ToggleUI()
    {
        uiHidden = !uiHidden;
        Say("无 UI 截图模式 " + (uiHidden ? "开" : "关"));
    }

    private void TogglePause()
    {
        paused = !paused;
        if (paused)
            timeScaleBeforePause = Clock.TimeScale;
        Clock.TimeScale = paused ? 0 : timeScaleBeforePause;
        Say(paused ? "已暂停" : "继续");
    }

    private void ToggleSlowMo()
    {
        // Changing the scale here would set time going again while paused is still true.
        if (paused)
            return;
        slowMo = !slowMo;
        Clock.TimeScale = slowMo ? SlowMoScale : 1;
        Say("慢动作 " + (slowMo ? "开" : "关"));
    }

    private void ToggleRecording(bool withUI)
    {
        // Either recording key stops the running clip, whichever kind it is.
        if (clip != null)
            StopRecording();
        else
            StartRecording(withUI);
    }

    private void StartRecording(bool withUI)
    {
        // The capture rate is set after the file has opened, so a failed start leaves the clock
        // alone.
        if (TryDisk(() => clip = new PromoClip(withUI)))
            Clock.CaptureFrameRate = PromoClip.RecordFps;
    }

    private void StopRecording()
    {
        if (clip == null)
            return;
        // The rate is reset before the file is closed, and TryDisk holds back a disk fault, so a
        // failed close still ends the recording.
        Clock.CaptureFrameRate = 0;
        TryDisk(clip.Dispose);
        clip = null;
    }
}
