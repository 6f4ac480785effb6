using Vantorra.Game.Endless.Planks;
using Vantorra.Game.Endless.SetPieces;

namespace Vantorra.Game.Endless.Lives;

/// <summary>A place where a continue may put the car: the start of a section, or a set piece's own spot.</summary>
internal readonly record struct NewLifeManager(EndlessRoadGapManager? GapManager, SpecialLevelPartEndless? SetPiece);
