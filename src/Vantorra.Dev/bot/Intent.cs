namespace Vantorra.Dev.Bot;

/// <summary>What the bot means to do on a stretch of road. The default is flat out, with no tricks.</summary>
/// <param name="SpeedKMH">The speed to hold; 0 to wait.</param>
/// <param name="Flips">For the next jump: back flips count as positive and front flips as negative.</param>
public readonly record struct Intent(float? SpeedKMH = null, int Flips = 0);
