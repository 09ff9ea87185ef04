namespace Grimhaul.Train.Workshop;

/// <summary>How the workshop words a carriage for the mode.</summary>
internal interface IWorkshopPictures
{
    /// <summary>A text as the mode words it: the convoy speaks of vehicles where the railway has carriages.</summary>
    string Phase2Text(string text);
}
