using System.Reflection;
using System.Runtime.Loader;

namespace Plinthwick.Playtest;

/// <summary>
/// Our own assemblies loaded anew, so that every static starts as in a new process; the libraries, a test framework among
/// them, are shared with the caller.
/// </summary>
public sealed class FreshContext : AssemblyLoadContext
{
    private FreshContext(string name)
        : base(name, isCollectible: true)
    {
    }

    /// <summary>Hands <paramref name="body"/> the fresh copy of <paramref name="assembly"/>, and lets the copy go after.</summary>
    public static T Run<T>(string name, Assembly assembly, Func<Assembly, T> body)
    {
        var context = new FreshContext(name);
        try
        {
            return body(context.LoadFromAssemblyName(assembly.GetName()));
        }
        finally
        {
            context.Unload();
        }
    }

    protected override Assembly? Load(AssemblyName assemblyName) =>
        assemblyName.Name is { } simple && simple.StartsWith("Plinthwick", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, simple + ".dll"))
            : null;
}
