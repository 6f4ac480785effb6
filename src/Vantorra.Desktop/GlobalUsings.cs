global using Vantorra.Desktop.Drawing;
global using Vantorra.Desktop.Gpu;
global using Vantorra.Desktop.Ui;
global using Vantorra.Desktop.Windowing;
