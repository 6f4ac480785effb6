namespace Vantorra.Game.Cars.Cameras;

/// <summary>Has its camera ask for a depth texture, which some phones leave out unless they are asked.</summary>
public sealed class FixDepthForAndroid : Component
{
    protected override void OnCreate() => Require<Camera>().WantsDepthTexture = true;
}
