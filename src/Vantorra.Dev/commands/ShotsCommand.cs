/*
 * Takes pictures of the game, group by group, in a hidden window. The constructor builds the help
 * text from the discovered groups, and ParseSize checks the picture size while the command line is
 * parsed. Run splits the filter into a group and a text, gives each matching group a Photographer
 * with its own subfolder, and adds up what Finish returns. A total of zero makes the command fail.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vantorra.Dev.Commands;

/// <summary><c>./dev shots DIR [FILTER]</c></summary>
internal sealed class ShotsCommand : Command
{
    private const int SmallestSide = 16, LargestSide = 8192;

    private readonly List<IShotGroup> groups = Discovery.All<IShotGroup>();
    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Argument<string> filter = new("FILTER") { DefaultValueFactory = _ => "" };

    private readonly Option<Vector2> size = new("--size")
    {
        Description = "The size of the pictures.",
        HelpName = "WIDTHxHEIGHT",
        CustomParser = ParseSize,
        DefaultValueFactory = _ => new Vector2(1280, 720),
    };

    private readonly Option<int> quality = new("--quality")
    {
        Description = "The quality level.",
        DefaultValueFactory = _ => Quality.High,
    };

    public ShotsCommand()
        : base("shots", "Saves pictures of the game, and a contact sheet of each group.")
    {
        // The description is set here because a field initializer cannot use the instance property
        // GroupNames.
        filter.Description = $"GROUP, or GROUP/TEXT for its shots with that text in their names. Groups: {GroupNames}.";
        quality.AcceptOnlyFromAmong("0", "1", "2");
        Add(folder);
        Add(filter);
        Add(size);
        Add(quality);
        SetAction(Run);
    }

    private string GroupNames => string.Join(", ", groups.Select(group => group.Name));

    private static Vector2 ParseSize(ArgumentResult result)
    {
        // A side that is not a whole number becomes 0, which is below SmallestSide: "1280xabc"
        // gives [1280, 0] and is refused. "1280x720x2" gives three sides, which the two-element
        // pattern refuses as well.
        var sides = Array.ConvertAll(result.Tokens[0].Value.Split('x'), side => int.TryParse(side, out var pixels) ? pixels : 0);
        if (sides is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide])
            return new Vector2(sides[0], sides[1]);
        result.AddError($"\"{result.Tokens[0].Value}\" is not a size such as 1280x720.");
        return default;
    }

    private int Run(ParseResult request)
    {
        // The split stops at two parts, so "GROUP/a/b" gives the group "GROUP" and the text "a/b".
        var wanted = request.GetValue(filter)!.Split('/', 2);
        // Disposal runs in reverse order, so the window closes before the display it was opened
        // on.
        using var display = VirtualDisplay.UnlessThereIsOne();
        using var window = Window.OpenHidden();
        var taken = 0;
        // An empty first part matches each group, so "/TEXT" looks for the text in all of them.
        foreach (var group in groups.Where(group => wanted[0] is "" || group.Name == wanted[0]))
        {
            var photographer = new Photographer(window, Path.Combine(request.GetValue(folder)!.FullName, group.Name))
            {
                Size = request.GetValue(size),
                QualityLevel = request.GetValue(quality),
                NameFilter = wanted.ElementAtOrDefault(1) ?? "",
            };
            group.Take(photographer);
            taken += photographer.Finish();
        }

        if (taken == 0)
            return ExitCode.Fail($"no shot matches \"{request.GetValue(filter)}\". The groups are: {GroupNames}.");
        Console.WriteLine($"shots: {taken}");
        return ExitCode.Success;
    }
}
