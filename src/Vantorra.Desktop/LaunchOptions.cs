namespace Vantorra.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    public const string Usage = """
        Usage: ./play [--data DIR] [--server URL] [LINK]

          --data DIR     keep the save and the log in this folder
          --server URL   play on this server instead of the one inside the game
          LINK           a launch link to follow once the menu is open
        """;

    public string DataFolder { get; private init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vantorra");

    public Uri? Server { get; private init; }

    public string? Link { get; private init; }

    public bool WantsHelp { get; private init; }

    /// <exception cref="FormatException">The message names the argument that is wrong.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            options = argument switch
            {
                "--help" or "-h" => options with { WantsHelp = true },
                "--data" => options with { DataFolder = Path.GetFullPath(ValueOf(argument, rest)) },
                "--server" => options with { Server = ServerAddress(ValueOf(argument, rest)) },
                ['-', ..] => throw new FormatException($"there is no option {argument}."),
                _ when options.Link is null && argument.Contains(':') => options with { Link = argument },
                _ => throw new FormatException($"\"{argument}\" was not expected."),
            };
        }

        return options;
    }

    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value is [not '-', ..] ? value : throw new FormatException($"{option} needs a value.");

    private static Uri ServerAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new FormatException($"\"{text}\" is not an http or https address.");
}
