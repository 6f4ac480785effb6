namespace Vantorra.Game.Endless.Challenges;

/// <summary>The tricks that endless challenges and second-round missions ask for.</summary>
public enum challengeType
{
    frontFlip,
    backFlip,
    wheelie,
    speed,
    airtime,
    doubleFlip,
    tripleFlip,
    stayGrounded,
    distance,
    holdAngle,
    flameWheels,
}
