/*
 * Reports the concrete component types that no check came across and that no method body in the
 * game's assembly constructs. It reads what the inspector has seen, so it must run after the
 * checks.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Vantorra.Dev.Checks;

/// <summary>Names the game's components that are in no scene, level, template or proving ground, and that no rule adds.</summary>
internal static class UnusedComponents
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static void Report(Inspector inspector)
    {
        var types = typeof(GameManager).Assembly.GetTypes();
        var code = types
            .SelectMany(type => type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
            .Select(method => method.GetMethodBody()?.GetILAsByteArray() ?? [])
            .ToList();

        foreach (var type in types.Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Component))))
        {
            if (!inspector.HasSeen(type) && !IsMadeBy(code, type))
                inspector.Report($"No content uses the component {type.Name}.");
        }
    }

    private static bool IsMadeBy(List<byte[]> code, Type type) => type.GetConstructors(Everything).Any(constructor =>
    {
        // A newobj instruction is its one-byte opcode followed by the constructor's four-byte
        // metadata token. Tokens count only within one module, so the bodies searched must come
        // from the assembly that declares the type.
        byte[] instruction = [(byte)OpCodes.Newobj.Value, .. BitConverter.GetBytes(constructor.MetadataToken)];
        return code.Exists(body => body.AsSpan().IndexOf(instruction) >= 0);
    });
}
