namespace Vantorra.Dev.Shots;

/// <summary>Every ready piece that a level can place, at work.</summary>
internal sealed class PieceShots : IShotGroup
{
    public string Name => "pieces";

    public void Take(Photographer photographer)
    {
        MachineShots.Take(photographer);
        PropShots.Take(photographer);
    }
}
