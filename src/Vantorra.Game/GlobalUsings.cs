global using Vantorra.Game.Core.Items;
global using Vantorra.Game.Core.Progress;
global using Vantorra.Game.LevelObjects.Markers;
global using Vantorra.Game.Track.Paths;
