global using System.Numerics;
global using Vantorra.Engine.Controls;
global using Vantorra.Engine.Maths;
global using Vantorra.Engine.Rendering;
global using Vantorra.Engine.Routines;
global using Vantorra.Engine.Runtime;
global using Vantorra.Engine.Scenes;
global using Vantorra.Engine.Signals;
