using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace PebbleSort.Engine;

/// <summary>
/// Compiles the code of some assemblies on a background thread, once a process, so that the first level or
/// dialog that runs it does not stall its frame on the compiler. Nothing is run: a type's initializer is compiled,
/// not called. Generic code is compiled for the closed base classes that the assemblies' own types derive from;
/// other generic code and abstract methods are left to their first call, as is a method that cannot be prepared.
/// </summary>
public static class Warmup
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    private static int _started;

    /// <summary>The methods compiled and the time it took, once the work is done.</summary>
    public static (int Methods, TimeSpan Time)? Result { get; private set; }

    /// <summary>Starts compiling, unless it was started before in this process.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref _started, 1) != 0)
        {
            return;
        }

        new Thread(() => Result = Compile(assemblies)) { IsBackground = true, Name = "Warmup", Priority = ThreadPriority.BelowNormal }.Start();
    }

    internal static (int Methods, TimeSpan Time) Compile(params Assembly[] assemblies)
    {
        var watch = Stopwatch.StartNew();
        var count = 0;
        var closedBases = new HashSet<Type>();
        foreach (var assembly in assemblies)
        {
            foreach (var type in Types(assembly))
            {
                if (type.ContainsGenericParameters || type.IsInterface)
                {
                    continue;
                }

                count += Prepare(type, null);
                for (var above = type.BaseType; above is { IsConstructedGenericType: true }; above = above.BaseType)
                {
                    closedBases.Add(above);
                }
            }
        }

        foreach (var type in closedBases)
        {
            if (!type.ContainsGenericParameters && Array.IndexOf(assemblies, type.Assembly) >= 0)
            {
                count += Prepare(type, [.. type.GetGenericArguments().Select(argument => argument.TypeHandle)]);
            }
        }

        return (count, watch.Elapsed);
    }

    private static int Prepare(Type type, RuntimeTypeHandle[]? instantiation)
    {
        var count = 0;
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters
                || (method.Attributes & MethodAttributes.PinvokeImpl) != 0
                || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0)
            {
                continue;
            }

            try
            {
                if (instantiation is null)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                else
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
                }

                count++;
            }
            catch (Exception)
            {
                // Left to be compiled when it is first called, as it would have been.
            }
        }

        return count;
    }

    private static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }
}
