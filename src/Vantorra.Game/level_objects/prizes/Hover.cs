namespace Vantorra.Game.LevelObjects.Prizes;

/// <summary>Bobs and sways a prize about its parent, so that it catches the eye and never turns edge-on.</summary>
public sealed class Hover : Component
{
    private const float Bob = 0.2f; // m
    private const float Sway = 40f; // degrees

    protected override void OnFrame()
    {
        Transform.LocalPosition = Vector3.Up * (Bob * MathF.Sin(Time.Now * 3f));
        Transform.LocalEulerAngles = Vector3.Up * (Sway * MathF.Sin(Time.Now * 2f));
    }
}
