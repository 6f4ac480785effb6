global using Vantorra.Game.Core.Items;
global using Vantorra.Game.Core.Progress;
