namespace Vantorra.Engine.Rendering.Particles;

/// <summary>Some particles at once, so many seconds into each of an emitter's runs.</summary>
public readonly record struct Burst(int Count, float Time = 0f);
