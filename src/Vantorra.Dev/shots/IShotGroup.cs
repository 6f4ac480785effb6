namespace Vantorra.Dev.Shots;

/// <summary>Pictures on one subject for <c>./dev shots</c>, which finds every class that implements this.</summary>
internal interface IShotGroup
{
    /// <summary>In lower case. It names the group's folder and its contact sheet.</summary>
    string Name { get; }

    void Take(Photographer photographer);
}
