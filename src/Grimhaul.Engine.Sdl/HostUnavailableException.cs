namespace Grimhaul.Engine.Sdl;

/// <summary>This machine cannot show the game. The message is written for the player.</summary>
public sealed class HostUnavailableException(string message) : Exception(message);
