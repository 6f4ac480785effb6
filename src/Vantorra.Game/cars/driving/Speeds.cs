namespace Vantorra.Game.Cars.Driving;

/// <summary>Physics counts in metres a second; speed limits and dials count in km/h.</summary>
public static class Speeds
{
    public const float KmhPerMetrePerSecond = 3.6f;
}
