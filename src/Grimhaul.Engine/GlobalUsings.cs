global using Grimhaul.Engine.Audio;
global using Grimhaul.Engine.Graphics;
global using Grimhaul.Engine.Hosting;
global using Grimhaul.Engine.Inputs;
global using Grimhaul.Engine.Maths;
global using static Grimhaul.Engine.Maths.Scalar;
global using static Grimhaul.Engine.Maths.Vectors;
global using Grimhaul.Engine.Scene;
global using Grimhaul.Engine.Storage;
