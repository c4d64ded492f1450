using System.Reflection;

namespace PebbleSort.Core;

/// <summary>Finds the game's own types at run time, leaving the platform's assemblies out.</summary>
public static class RuntimeReflectionUtility
{
    private static readonly string[] PlatformPrefixes = ["System", "Microsoft", "netstandard", "mscorlib", "SkiaSharp", "SDL", "Svg", "xunit"];

    public static List<Assembly> GetAssemblies() =>
        [.. AppDomain.CurrentDomain.GetAssemblies().Where(assembly =>
            !PlatformPrefixes.Any(prefix => assembly.GetName().Name?.StartsWith(prefix, StringComparison.Ordinal) ?? true))];

    /// <summary>The types that derive from a type and can be created.</summary>
    public static List<Type> GetDerivedTypes(Type baseType) =>
        [.. GetAssemblies().SelectMany(SafeTypes).Where(type =>
            type != baseType && baseType.IsAssignableFrom(type) && type is { IsAbstract: false, IsInterface: false })];

    private static Type[] SafeTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException error)
        {
            return [.. error.Types.OfType<Type>()];
        }
    }
}
