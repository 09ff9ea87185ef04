global using Grimhaul.Assets.Painting;
global using Grimhaul.Engine.Maths;
global using static Grimhaul.Engine.Maths.Scalar;
global using static Grimhaul.Engine.Maths.Vectors;
