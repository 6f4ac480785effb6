using System.Text.Json.Serialization;

namespace Vantorra.Game.Core.Catalogue;

/// <summary>
/// The tables' layouts, worked out when the game is built. Learning them by reflection took the reader a tenth of a
/// second at every start, on the way to the first level. A field that the table lacks or leaves null, and that the
/// layout does not allow to be missing, is an error.
/// </summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(LevelDataVurnoFriendlyFormat))]
[JsonSerializable(typeof(SaveDataJsonFriendlyFormat))]
internal sealed partial class LevelTableLayouts : JsonSerializerContext;
