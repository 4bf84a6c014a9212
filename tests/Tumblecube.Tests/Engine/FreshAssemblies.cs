using System.Reflection;
using System.Runtime.Loader;

namespace Tumblecube.Tests;

/// <summary>
/// Loads some of the project's assemblies anew, with their static state not yet set up and none of the code over their
/// own types compiled yet; all else is shared with the running tests.
/// </summary>
internal sealed class FreshAssemblies(params Assembly[] own) : AssemblyLoadContext(isCollectible: true)
{
    private readonly string[] names = [.. own.Select(assembly => assembly.GetName().Name!)];

    protected override Assembly? Load(AssemblyName name) =>
        names.Contains(name.Name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
}
