global using Vantorra.Content.Tuning;
