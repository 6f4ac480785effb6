/*
 * Lets a builder state its demands as one chain, since every check returns the same object, and
 * read the verdict from Passed at the end. The number checks go through Number, which hands a
 * failure to That; there it is logged unless the check is quiet, and Passed drops to false for
 * good.
 */
using System.Runtime.CompilerServices;

namespace Vantorra.Game.Track.Meshes;

/// <summary>
/// Logs every parameter that a builder cannot work with, naming the object, before anything is built. A quiet check only
/// tells whether they pass.
/// </summary>
internal sealed class ParameterCheck(Component owner, bool isQuiet = false)
{
    public bool Passed { get; private set; } = true;

    public ParameterCheck That(bool holds, string problem)
    {
        if (!holds && !isQuiet)
            Log.Error(problem, owner);
        Passed &= holds;
        return this;
    }

    public ParameterCheck Positive(float value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Number(value, value > 0f, name, "above 0");

    public ParameterCheck AtLeast(float least, float value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Number(value, value >= least, name, $"at least {least}");

    public ParameterCheck Fraction(float value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Number(value, value is >= 0f and <= 1f, name, "from 0 to 1");

    public ParameterCheck Finite(float value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Number(value, true, name, "a number");

    /// <summary>
    /// NaN and infinity fail whatever the comparison said, which is why Finite can hand in true.
    /// The caller's expression is cut after its first dot, so deck.Width is reported as Width.
    /// </summary>
    private ParameterCheck Number(float value, bool holds, string name, string demand) =>
        holds && float.IsFinite(value) ? this : That(false, $"{name[(name.IndexOf('.') + 1)..]} must be {demand}, not {value}.");
}
