using System.Text.RegularExpressions;

namespace Vantorra.Tests.Game;

/// <summary>
/// Inside Game, the folders point one way: the base at the bottom, the features on it, the screens on top. A file names
/// another namespace of Game only by a using line or in full, and the base is the one layer open to every file, so
/// reading those is enough to see what a file depends on.
/// </summary>
public sealed partial class LayerTests
{
    private const string Base = "base";
    private const string Kit = "kit";
    private const string Feature = "feature";
    private const string Screen = "screen";

    private static readonly string[] Order = [Base, Kit, Feature, Screen];

    /// <summary>The longest prefix that a namespace starts with gives its layer.</summary>
    private static readonly Dictionary<string, string> Layers = new()
    {
        // The drive and what it is made of, the player's data, the server and analytics.
        ["Vantorra.Game.Core"] = Base,
        ["Vantorra.Game.Cars"] = Base,
        ["Vantorra.Game.Track"] = Base,
        ["Vantorra.Game.LevelObjects"] = Base,
        ["Vantorra.Game.Online"] = Base,
        ["Vantorra.Game.Sound"] = Base,

        // What every screen is built of: windows and the back stack, channels, lists, gadgets, animations, tables, fitting.
        ["Vantorra.Game.UiShell.Popups"] = Kit,
        ["Vantorra.Game.UiShell.Channels"] = Kit,
        ["Vantorra.Game.UiShell.Lists"] = Kit,
        ["Vantorra.Game.UiShell.Gadgets"] = Kit,
        ["Vantorra.Game.UiShell.ViewAnimations"] = Kit,
        ["Vantorra.Game.UiShell.Tables"] = Kit,
        ["Vantorra.Game.UiShell.Fitting"] = Kit,

        // What a player earns and where they play besides the map. Each listens to the base.
        ["Vantorra.Game.Rewards"] = Feature,
        ["Vantorra.Game.Garage"] = Feature,
        ["Vantorra.Game.Endless"] = Feature,
        ["Vantorra.Game.Competition"] = Feature,

        // The screens, which show the rest.
        ["Vantorra.Game.LevelUi"] = Screen,
        ["Vantorra.Game.UiShell"] = Screen,
    };

    /// <summary>Links that still go the wrong way, by the reason they stand. Only take lines out of here.</summary>
    private static readonly (string Why, string[] Links)[] Exceptions = [];

    private static readonly Lazy<string[]> Namespaces = new(() => [.. GameFiles()
        .Select(path => FileNamespace().Match(File.ReadAllText(path)))
        .Where(match => match.Success)
        .Select(match => match.Groups[1].Value)
        .Distinct()]);

    private static IEnumerable<string> KnownNamespaces => Namespaces.Value;

    private static string GameFolder
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder!.FullName, "Vantorra.slnx")))
                folder = folder.Parent;
            return Path.Combine(folder.FullName, "src", "Vantorra.Game");
        }
    }

    [Fact]
    public void Each_file_names_only_what_its_layer_may_use_and_every_exception_is_still_needed()
    {
        var found = GameFiles()
            .Where(path => Relative(path).Contains('/'))
            .SelectMany(path => WrongWay(Relative(path), File.ReadAllText(path)))
            .ToHashSet();
        var excepted = Exceptions.SelectMany(exception => exception.Links).Select(Link).ToHashSet();

        var wrong = found.Except(excepted).Select(link => $"{link.File} -> {link.Namespace}").Order().ToList();
        var stale = excepted.Except(found).Select(link => $"{link.File} -> {link.Namespace}").Order().ToList();
        Assert.True(wrong.Count == 0, $"Against the direction:\n{string.Join('\n', wrong)}");
        Assert.True(stale.Count == 0, $"Excepted, but no longer there (take them out):\n{string.Join('\n', stale)}");
    }

    [Theory]
    [InlineData("core/drive/Planted.cs", "namespace Vantorra.Game.Core.Drive;\nusing Vantorra.Game.Rewards.Tasks;", true)]
    [InlineData("core/drive/Planted.cs", "var x = Vantorra.Game.UiShell.Menu.MainMenuUI.Instance;", true)]
    [InlineData("cars/Planted.cs", "global using Vantorra.Game.Garage.Parts;", true)]
    [InlineData("rewards/Planted.cs", "using static Vantorra.Game.LevelUi.Display.GameUI;", true)]
    [InlineData("rewards/Planted.cs", "using Vantorra.Game.Endless.Points;\nusing Vantorra.Game.Core.Drive;", false)]
    [InlineData("level_ui/Planted.cs", "using Vantorra.Game.Rewards.Tasks;", false)]
    [InlineData("core/Planted.cs", "// Vantorra.Game.Rewards.Tasks in a comment\nLog.Info(\"Vantorra.Game.Garage\");", false)]
    public void A_link_against_the_direction_is_found(string file, string text, bool isWrong) =>
        Assert.Equal(isWrong, WrongWay(file, text).Any());

    [Fact]
    public void Inside_game_only_the_base_is_open_to_every_file()
    {
        var opened = GlobalUsing().Matches(File.ReadAllText(Path.Combine(GameFolder, "BaseUsings.cs")))
            .Select(match => match.Groups[1].Value)
            .Where(name => name.StartsWith("Vantorra.Game", StringComparison.Ordinal));
        Assert.DoesNotContain(opened, name => LayerOf(name) != Base);

        // The usings for the projects above open all of Game, so Game itself must not compile them.
        var project = File.ReadAllText(Path.Combine(GameFolder, "Vantorra.Game.csproj"));
        Assert.Contains("<Compile Remove=\"GlobalUsings.cs\" />", project);
    }

    /// <summary>Every source file of Game, the usings at its root too.</summary>
    private static IEnumerable<string> GameFiles() =>
        Directory.EnumerateFiles(GameFolder, "*.cs", SearchOption.AllDirectories)
            .Where(path => !Relative(path).StartsWith("obj/", StringComparison.Ordinal));

    private static IEnumerable<(string File, string Namespace)> WrongWay(string file, string text)
    {
        var code = Comment().Replace(text, "");
        var declared = FileNamespace().Match(code);
        var own = LayerOf(declared.Success ? declared.Groups[1].Value : FolderNamespace(file));
        return NamedNamespace().Matches(code)
            .Select(match => match.Value)
            .Where(name => Array.IndexOf(Order, LayerOf(name)) > Array.IndexOf(Order, own))
            .Select(name => (file, NamespaceOf(name)))
            .Distinct();
    }

    /// <summary>The namespace of a name in full: the longest namespace of Game that it starts with.</summary>
    private static string NamespaceOf(string name) =>
        KnownNamespaces.Where(known => name == known || name.StartsWith(known + ".", StringComparison.Ordinal))
            .MaxBy(known => known.Length) ?? string.Join('.', name.Split('.').Take(4));

    /// <summary>A namespace of a folder that has no layer yet fails the test, so that a new folder is given one.</summary>
    private static string LayerOf(string name) =>
        Layers.Keys.Where(prefix => name == prefix || name.StartsWith(prefix + ".", StringComparison.Ordinal))
            .MaxBy(prefix => prefix.Length) is { } longest
            ? Layers[longest]
            : throw new InvalidOperationException($"{name} lies in no layer: give its folder one in {nameof(Layers)}.");

    /// <summary>The top-level namespace of a file's folder: <c>level_ui/…</c> is <c>Vantorra.Game.LevelUi</c>.</summary>
    private static string FolderNamespace(string file)
    {
        var folder = file.Split('/')[0];
        return "Vantorra.Game." + string.Concat(folder.Split('_').Select(part => char.ToUpperInvariant(part[0]) + part[1..]));
    }

    private static (string File, string Namespace) Link(string line) =>
        line.Split(" -> ") is [var file, var name] ? (file, name) : throw new FormatException($"Not a link: {line}");

    private static string Relative(string path) => Path.GetRelativePath(GameFolder, path).Replace('\\', '/');

    [GeneratedRegex(@"\bVantorra\.Game(?:\.[A-Z]\w*)+")]
    private static partial Regex NamedNamespace();

    [GeneratedRegex(@"//.*?$|/\*.*?\*/|""(?:\\.|[^""\\])*""", RegexOptions.Singleline | RegexOptions.Multiline)]
    private static partial Regex Comment();

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex FileNamespace();

    [GeneratedRegex(@"^global using ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex GlobalUsing();
}
