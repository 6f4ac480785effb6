/*
 * Names the tags as compile-time constants, so code can use them in constant patterns and a
 * misspelt member fails to build. The values differ from one another, so comparing whole strings
 * tells the tags apart.
 */
namespace Vantorra.Game.Core.Common;

/// <summary>The tags by which cars and level objects know each other.</summary>
public static class Tags
{
    public const string Untagged = "";
    /// <summary>
    /// Also the beginning of "carmain" and "carpart", so a prefix test would match those as well.
    /// </summary>
    public const string Car = "car";
    public const string CarMain = "carmain";
    public const string CarPart = "carpart";
    public const string ChaseCar = "chasecar";
    public const string Roof = "roof";
    public const string Checkpoint = "checkpoint";
    public const string Goal = "goal";
    public const string KillZone = "killzone";
    public const string KillZoneBombUp = "killzonebombup";
    public const string Lightning = "lightning";
    public const string Train = "train";
    public const string TrainCar = "traincar";
    public const string Spikes = "spikes";
    public const string CircleSaw = "circlesaw";
    public const string WreckingBall = "wreckingball";
    public const string Wood = "wood";
    public const string Gravel = "gravel";
    public const string Terrain = "terrain";
    /// <summary>
    /// Has capitals, unlike the other values; ordinary string comparison is case-sensitive, so the
    /// spelling must match exactly.
    /// </summary>
    public const string WaitForBikeTouch = "waitForBikeTouch";
    public const string Fire = "fire";
    public const string Water = "water";
    public const string CeaseFire = "ceasefire";
    public const string MoveTrigger = "movetrigger";
}
