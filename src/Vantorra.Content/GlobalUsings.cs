global using Vantorra.Content.Cars.Bodies;
global using Vantorra.Content.Cars.Designs;
global using Vantorra.Content.Cars.Paint;
global using Vantorra.Content.Cars.Parts;
global using Vantorra.Content.Cars;
global using Vantorra.Content.Track;
global using Vantorra.Content.Tuning;
global using Vantorra.Content.Sounds;
