using System.Reflection.PortableExecutable;

namespace Vantorra.Dev.Publishing;

/// <summary>The kind of machine that an assembly's code was compiled ahead for, read from its file's header.</summary>
internal static class CompiledFor
{
    // Code compiled ahead for a system other than Windows marks the machine field with that system's own pattern.
    private static readonly (string Name, ushort Mark)[] Systems =
        [("win", 0), ("linux", 0x7B79), ("osx", 0x4644), ("freebsd", 0xADC4), ("netbsd", 0x1993)];

    private static readonly (string Name, Machine Machine)[] Processors =
        [("x64", Machine.Amd64), ("arm64", Machine.Arm64), ("x86", Machine.I386), ("arm", Machine.ArmThumb2)];

    /// <summary>A runtime such as linux-x64, or null for plain IL, which any machine compiles as it runs.</summary>
    /// <exception cref="BadImageFormatException">The file is no assembly.</exception>
    public static string? Runtime(string path)
    {
        using var file = File.OpenRead(path);
        using var reader = new PEReader(file);
        var headers = reader.PEHeaders;
        if (headers.CorHeader is not { } assembly)
            throw new BadImageFormatException($"{path} is not a .NET assembly.");
        if (assembly.ManagedNativeHeaderDirectory.Size == 0)
            return null;

        var machine = (ushort)headers.CoffHeader.Machine;
        foreach (var (system, mark) in Systems)
        {
            foreach (var (processor, code) in Processors)
            {
                if (machine == ((ushort)code ^ mark))
                    return $"{system}-{processor}";
            }
        }

        return $"an unknown machine (0x{machine:X4})";
    }
}
