/*
 * Turns the command line into an immutable record, with defaults for what was not asked for. Parse
 * works through the arguments as a queue, and each option yields a changed copy of the record, its
 * value taken from the same queue by ValueOf. Parsing stops at the first wrong argument with an
 * exception whose message is fit to show the player.
 */
using System.Net;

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

    private static readonly IPNetwork[] PrivateNetworks =
        [.. new[] { "10.0.0.0/8", "172.16.0.0/12", "192.168.0.0/16", "fc00::/7" }.Select(range => IPNetwork.Parse(range))];

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; without it the result
    /// would be empty.
    /// </summary>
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
            // The order of the arms matters: known options must come before the arm that rejects
            // any other dash. A repeated --data or --server replaces the earlier one, but a second
            // link falls through to the last arm.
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

    /// <summary>
    /// An option is no value, so "--data --server" fails with "--data needs a value."
    /// </summary>
    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value is [not '-', ..] ? value : throw new FormatException($"{option} needs a value.");

    private static Uri ServerAddress(string text)
    {
        // Exactly one slash ends the address, so relative paths resolve beneath its last segment
        // instead of replacing it.
        if (!Uri.TryCreate(text.TrimEnd('/') + "/", UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new FormatException($"\"{text}\" is not an http or https address.");

        // A login carries the account's secret.
        return address.Scheme == "https" || IsPrivate(address)
            ? address
            : throw new FormatException($"\"{text}\" is not on this machine or a private network, so it needs https.");
    }

    private static bool IsPrivate(Uri address) =>
        address.IsLoopback || (IPAddress.TryParse(address.DnsSafeHost, out var ip) && PrivateNetworks.Any(network => network.Contains(ip)));
}
