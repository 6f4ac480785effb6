using System.CommandLine;

namespace Vantorra.Dev.Commands;

/// <summary><c>./dev check</c></summary>
internal sealed class CheckCommand : Command
{
    public CheckCommand()
        : base("check", "Loads every scene, level, car and table, and names whatever is wrong or unused.") =>
            SetAction(_ => Run());

    private static int Run()
    {
        var inspector = new Inspector();
        // One check at a time: each shares its levels out over all the cores.
        foreach (var check in Discovery.All<ICheck>())
            inspector.Try(check.GetType().Name, () => check.Run(inspector));
        UnusedComponents.Report(inspector);

        foreach (var problem in inspector.Problems)
            Console.WriteLine(problem);
        Console.WriteLine($"problems: {inspector.Problems.Count}");
        return inspector.Problems.Count == 0 ? 0 : 1;
    }
}
