/*
 * Swaps the system pointer's image to follow the mouse button and drives the click sparks. Install
 * adds one component on desktop; each SimulationStep rebuilds the images if the screen's scale
 * changed, picks a frame from the press and release times, then feeds and advances the sparks,
 * which InterfacePass draws. Unscaled time keeps all this independent of the game's speed.
 */
namespace Grimhaul.Core.Devices;

/// <summary>The desktop's glove pointer, which sinks in when pressed and throws sparks.</summary>
internal sealed class GrimhaulCursor : Component
{
    private readonly ClickSparks sparks = new();
    private Texture[] images = [];
    private int builtScale;
    /// <summary>
    /// Starts well in the past, so that no flash shows before the first press.
    /// </summary>
    private float pressAt = -10;
    private float releaseAt = -10;
    private float emberTimer;

    private static int ScaleForScreen => Screen.Height >= 1400 ? 3 : 2;

    public static void Install()
    {
        if (Platform.IsMobile || App.Find<GrimhaulCursor>() != null)
            return;
        Log.Info("[GrimhaulCursor] Glove pointer on");
        App.Add(new GrimhaulCursor { InterfaceDepth = -10000 });
    }

    public override void Start() => Rebuild();

    public override void SimulationStep()
    {
        if (builtScale != ScaleForScreen)
            Rebuild();
        float now = Clock.UnscaledTime;
        if (Input.MouseDown())
            pressAt = now;
        if (Input.MouseUp())
            releaseAt = now;
        if (Input.MouseHeld())
            ApplyFrame(now - pressAt < 0.05f ? GloveFrame.Flash : GloveFrame.Pressed);
        else
            ApplyFrame(now - releaseAt < 0.08f ? GloveFrame.Pop : GloveFrame.Normal);
        if (Cursor.Visible)
            ThrowSparks(now);
        sparks.Step(Clock.UnscaledFrameTime);
    }

    public override void InterfacePass()
    {
        // The sparks of a click fly over whatever was clicked.
        if (Gui.IsRepaint)
            using (Gui.Overlay())
                sparks.Draw();
    }

    public override void Shutdown()
    {
        // The pointer lets go of its image before the textures are destroyed.
        Cursor.SetImage(null);
        Array.ForEach(images, image => image.Destroy());
    }

    private void Rebuild()
    {
        Array.ForEach(images, image => image.Destroy());
        // Set before the images are built, because Build and the hotspot in ApplyFrame both use
        // builtScale.
        sparks.Pixel = builtScale = ScaleForScreen;
        images = Array.ConvertAll(Enum.GetValues<GloveFrame>(), frame => GloveArt.Build(builtScale, frame));
        ApplyFrame(GloveFrame.Normal);
    }

    private void ApplyFrame(GloveFrame frame) => Cursor.SetImage(images[(int)frame], GloveArt.HotspotPx * builtScale);

    private void ThrowSparks(float now)
    {
        if (Input.MouseDown())
            sparks.Burst(Input.Pointer, right: false);
        if (Input.MouseDown(MouseButton.Right))
            sparks.Burst(Input.Pointer, right: true);
        if (Input.MouseUp())
            sparks.CloseRing(Input.Pointer);
        // The timer runs down only after 0.4 seconds of holding, as && stops earlier otherwise;
        // embers then rise about every 0.22 seconds, at most one a frame.
        if (Input.MouseHeld() && now - pressAt > 0.4f && (emberTimer -= Clock.UnscaledFrameTime) <= 0)
        {
            emberTimer = 0.22f;
            sparks.RaiseEmber(Input.Pointer);
        }
    }
}
