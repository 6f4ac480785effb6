namespace Vantorra.Desktop.Windowing;

/// <summary>This machine lacks something that the game needs. The message says what, in one line.</summary>
public sealed class MachineException(string message) : Exception(message);
