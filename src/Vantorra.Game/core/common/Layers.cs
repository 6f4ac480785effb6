namespace Vantorra.Game.Core.Common;

/// <summary>The layers that objects are on, and which of them meet.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Car = 10;

    /// <summary>Built track: ramps, loops and the endless road.</summary>
    public const int Platform = 12;

    public const int Sand = 13;

    /// <summary>Severed tires and debris, which bounce off the level but never hinder a car.</summary>
    public const int Trash = 14;

    /// <summary>Loose bodies that wheels press down on.</summary>
    public const int FreeBody = 15;

    public const int Deformable = 16;

    /// <summary>Platforms that a car's roof may scrape without harm.</summary>
    public const int SafePlatform = 17;

    /// <summary>The finish line's trigger.</summary>
    public const int Goal = 18;

    /// <summary>Replayed cars, which meet nothing but the finish line.</summary>
    public const int Ghost = 19;

    /// <summary>Bodies whose velocity a car on them takes over.</summary>
    public const int Moving = 20;

    private const int Count = 32;

    /// <summary>What wheels can stand on.</summary>
    public static LayerMask Ground => LayerMask.AllBut(Car, Trash);

    public static void SetUpCollisions()
    {
        PhysicsWorld.SetLayersCollide(Car, Trash, collide: false);
        for (var layer = 0; layer < Count; layer++)
            PhysicsWorld.SetLayersCollide(Ghost, layer, collide: layer == Goal);
    }
}
