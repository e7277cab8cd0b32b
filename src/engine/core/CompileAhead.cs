using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidemarch.Engine;

/// <summary>
/// Compiles code before it is first called, so that the first opening of a page does not wait for the compiler: that
/// was about half of the slowest openings. Only what takes no type arguments can be compiled ahead; the rest is still
/// compiled as it is first called.
/// </summary>
public static class CompileAhead
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Compiles on a thread of its own, and gives the number of methods compiled.</summary>
    public static Task<int> Start(params Assembly[] assemblies) => Task.Factory.StartNew(
        () => Compile(assemblies), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>Compiles every method and constructor of these assemblies that can be, and gives how many it compiled.</summary>
    public static int Compile(IEnumerable<Assembly> assemblies)
    {
        int compiled = 0;
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters
                    || (method.MethodImplementationFlags & (MethodImplAttributes.Runtime | MethodImplAttributes.InternalCall)) != 0)
                    continue;
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                compiled++;
            }
        }
        return compiled;
    }
}
