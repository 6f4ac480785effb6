global using Vantorra.Dev.Headless;
