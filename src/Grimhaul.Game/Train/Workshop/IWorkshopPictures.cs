namespace Grimhaul.Train.Workshop;

/// <summary>How the workshop pictures a carriage: its icon, the icon with its badges, and the words the mode uses.</summary>
internal interface IWorkshopPictures
{
    /// <summary>A carriage type's icon, or the lead's for the locomotive.</summary>
    Texture WorkshopIcon(CarriageType type);

    /// <summary>A carriage's icon with the badges of its retrofit rank and its grade.</summary>
    void DrawBadgedCarIcon(Rect area, WeaponCar car);

    /// <summary>A text as the mode words it: the convoy speaks of vehicles where the railway has carriages.</summary>
    string Phase2Text(string text);
}
