using System.Reflection;

namespace PebbleSort.Engine;

/// <summary>Marks a static method without parameters that builds a node, as the template of a path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Marks a static method without parameters that returns the top-level nodes of a scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>The node trees that can be asked for by path, and the scenes that can be loaded by name.</summary>
public static class Templates
{
    /// <summary>Ends the name of every tree made from a template.</summary>
    public const string CopySuffix = "(Clone)";

    private static readonly PerRun<Dictionary<string, Func<IHasNode>>> ByPath = new(() => []);
    private static readonly PerRun<Dictionary<string, Func<IHasNode[]>>> Scenes = new(() => []);
    private static readonly Dictionary<Assembly, (MethodInfo Method, Attribute Mark)[]> Marked = [];

    public static IEnumerable<string> Paths => ByPath.Value.Keys;

    public static void Register(string path, Func<IHasNode> build) => ByPath.Value[path] = build;

    public static void RegisterScene(string name, Func<IHasNode[]> build) => Scenes.Value[name] = build;

    /// <summary>Registers every method of an assembly that is marked as a template or a scene.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        if (!Marked.TryGetValue(assembly, out var marked))
        {
            const BindingFlags Statics =
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            Marked[assembly] = marked =
            [
                .. from type in assembly.GetTypes()
                   from method in type.GetMethods(Statics)
                   from mark in method.GetCustomAttributes()
                   where mark is TemplateAttribute or SceneAttribute
                   select (method, mark),
            ];
        }

        foreach (var (method, mark) in marked)
        {
            if (mark is TemplateAttribute template)
            {
                Register(template.Path, method.CreateDelegate<Func<IHasNode>>());
            }
            else
            {
                RegisterScene(((SceneAttribute)mark).Name, method.CreateDelegate<Func<IHasNode[]>>());
            }
        }
    }

    /// <summary>A new detached tree, named after the last part of the path; null when there is no such template.</summary>
    public static Node? Build(string path)
    {
        var node = ByPath.Value.GetValueOrDefault(path)?.Invoke().Node;
        node?.Name = path[(path.LastIndexOf('/') + 1)..] + CopySuffix;
        return node;
    }

    internal static Node[] BuildScene(string name) => Scenes.Value.TryGetValue(name, out var build)
        ? [.. build().Select(tree => tree.Node)]
        : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
}
