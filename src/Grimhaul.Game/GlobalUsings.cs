global using Grimhaul.Art;
global using static Grimhaul.Art.SpriteBaker;
global using Grimhaul.Audio;
global using Grimhaul.Engine.Graphics;
global using Grimhaul.Engine.Maths;
global using static Grimhaul.Engine.Maths.Scalar;
global using static Grimhaul.Engine.Maths.Vectors;
global using Grimhaul.Progression.Research;
