global using Vantorra.Content.Track;
global using Vantorra.Content.Tuning;
