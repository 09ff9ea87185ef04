namespace Grimhaul.Engine.Inputs;

/// <summary>The system's mouse pointer. The host follows what is set here after each frame.</summary>
public static class Cursor
{
    public static bool Visible { get; set; } = true;

    /// <summary>Null while the system's own pointer shows.</summary>
    public static Texture? Image { get; private set; }

    /// <summary>In pixels from the image's top left corner.</summary>
    public static Vector2 HotSpot { get; private set; }

    public static void SetImage(Texture? image, Vector2 hotSpot = default) => (Image, HotSpot) = (image, hotSpot);

    internal static void Reset()
    {
        Visible = true;
        SetImage(null);
    }
}
