/*
 * Boots the game in a desktop window; the host's result becomes the exit code.
 */
using Grimhaul;
using Grimhaul.Core;
using Grimhaul.Engine.Sdl;

return DesktopHost.Run("Grimhaul", 1280, 720, GrimhaulPrototype.Boot, SecondCopy.AlreadyRunning);
