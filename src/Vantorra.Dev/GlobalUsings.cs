global using Vantorra.Dev.Headless;
global using Vantorra.Desktop;
global using Vantorra.Desktop.Windowing;
global using Vantorra.Dev;
global using Vantorra.Dev.Benchmarks;
global using Vantorra.Dev.Shots;
global using Vantorra.Dev.Grounds;
global using Vantorra.Dev.Bot;
