using System.Diagnostics.CodeAnalysis;

namespace Vantorra.Engine.Scenes;

/// <summary>The one way to ask whether something that may have been destroyed is still there.</summary>
public static class EntityExtensions
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Null once destroyed, for use with <c>?.</c>, <c>??</c> and patterns.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;
}
