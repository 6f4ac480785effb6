namespace Vantorra.Dev.Checks;

/// <summary>One subject of <c>./dev check</c>, which finds every class that implements this and runs them side by side.</summary>
internal interface ICheck
{
    void Run(Inspector inspector);
}
