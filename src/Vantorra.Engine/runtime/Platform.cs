namespace Vantorra.Engine.Runtime;

/// <summary>The kind of device that a world runs on.</summary>
public enum Platform
{
    Android,
    iOS,
    PC,
}
