namespace Vantorra.Desktop;

/// <summary>How the program ends.</summary>
public static class ExitCode
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int WrongUsage = 2;

    /// <summary>Says in one line what went wrong.</summary>
    public static int Fail(string problem)
    {
        Console.Error.WriteLine($"Vantorra: {problem}");
        return Failure;
    }
}
