using System.Reflection;

namespace Plinthwick.Platform;

/// <summary>The only types a bundle can name: the engine's own and those of the given assemblies.</summary>
public sealed class ContentTypes(params Assembly[] assemblies)
{
    private readonly Dictionary<string, Type> _byName = assemblies.Append(typeof(ContentTypes).Assembly)
        .Distinct()
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type is { IsClass: true, IsAbstract: false, IsGenericType: false } && IsOurs(type))
        .ToDictionary(type => type.FullName!);

    internal static bool IsOurs(Type type) => type.Namespace?.Split('.')[0] == nameof(Plinthwick);

    internal Type? Find(string fullName) => _byName.GetValueOrDefault(fullName);
}
