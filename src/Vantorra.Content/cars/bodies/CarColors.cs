/*
 * Holds the fixed colours that the body builders give to trim, lamps and glass.
 */
namespace Vantorra.Content.Cars.Bodies;

/// <summary>The colours of everything on a car that is not paint.</summary>
public static class CarColors
{
    public static readonly Color Chrome = Color.Hex(0xE3EAF2);
    public static readonly Color Steel = Color.Hex(0x8C96A6);
    public static readonly Color Gunmetal = Color.Hex(0x454C5A);
    public static readonly Color Rubber = Color.Hex(0x282A31);
    public static readonly Color Shadow = Color.Hex(0x15161B);
    /// <summary>
    /// Also a marker: CarGlazing finds windows by comparing trim colours with this one exactly.
    /// Trim given this colour gets the sliding glints, and a pane in another colour, such as the
    /// open cockpit's windscreen, gets none.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x1F3F63);
    public static readonly Color Glint = Color.Hex(0x5E9BC9);
    public static readonly Color Ivory = Color.Hex(0xF7F2E4);
    public static readonly Color Gold = Color.Hex(0xF7BE2E);
    public static readonly Color Red = Color.Hex(0xE02A2A);
    public static readonly Color Wood = Color.Hex(0xB87A3D);
    public static readonly Color Leather = Color.Hex(0x7A4226);
    public static readonly Color Headlamp = Color.Hex(0xFFF6CF);
    public static readonly Color TailLamp = Color.Hex(0xFF2B2B);
    public static readonly Color Amber = Color.Hex(0xFFA621);
    public static readonly Color Neon = Color.Hex(0x39F0FF);
}
