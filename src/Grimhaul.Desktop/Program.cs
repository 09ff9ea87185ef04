using Grimhaul;
using Grimhaul.Engine.Sdl;

return DesktopHost.Run("Grimhaul", 1280, 720, GrimhaulPrototype.Boot, GrimhaulPrototype.AlreadyRunning);
