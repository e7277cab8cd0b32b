namespace Tidemarch.Playtest.Driver;

using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

/// <summary>
/// A second copy of our assemblies, with statics of its own, in which lambdas written out here can be run.
/// A lambda takes in copies of the variables it captures. They may hold the runtime's own types, our enumerations and
/// further lambdas; any other object of ours is refused, naming the variable, since it would have no twin inside.
/// Results must be of the runtime's own types or enumerations.
/// </summary>
/// <param name="unloadable">
/// Whether <see cref="Unload"/> frees it. Such a copy compiles more of our code itself than one that stays for the
/// process, which runs the machine code that we ship as the window does. A copy asked to stay is made unloadable all the
/// same once the process has little room left for the memory mappings of more (<see cref="KeptCopies"/>).
/// </param>
/// <param name="measured">Whether a copy asked to stay is one whose figures are measured, which may stay with less room.</param>
public sealed class Sandbox(bool unloadable = false, bool measured = false)
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Context m_context = new(!KeptCopies.Claim(toStay: !unloadable, measured));

    /// <summary>Whether it runs the machine code that we ship, staying for the process, rather than compiling its own.</summary>
    public bool RunsShippedCode => !m_context.IsCollectible;

    /// <summary>
    /// Runs a test body in a fresh engine, with no game started but with the game's screen and font, in a copy that is
    /// freed after it: an engine alone compiles little. An error in the log fails it.
    /// </summary>
    public static void Run(Action body)
    {
        var sandbox = new Sandbox(unloadable: true);
        try
        {
            sandbox.Do(() =>
            {
                GameBoot.StateScreenAndFont();
                ErrorWatch.Start();
                using var scope = MainThread.Enter();
                body();
                ErrorWatch.ThrowIfUnexpected();
            });
        }
        finally
        {
            sandbox.Unload();
        }
    }

    public void Do(Action body) => Invoke(body);

    public T Get<T>(Func<T> body) => Invoke(body) is var result && typeof(T).IsEnum ? (T)Enum.ToObject(typeof(T), result!) : (T)result!;

    /// <summary>
    /// Lets the runtime free an unloadable copy, with all that its statics hold, once nothing refers to it any more; any
    /// other stays as it is. Nothing may run in it after this.
    /// </summary>
    public void Unload()
    {
        if (!m_context.IsCollectible)
            return;
        m_context.Unload();
    }

    // The desktop program's assembly is named as the program is.
    private static bool IsOurs(AssemblyName assembly) =>
        assembly.Name!.StartsWith("Tidemarch.", StringComparison.Ordinal) || assembly.Name == "tidemarch";

    private static bool IsOurs(Type type) => IsOurs(type.Assembly.GetName()) || type.GenericTypeArguments.Any(IsOurs);

    private object? Invoke(Delegate body)
    {
        var copying = new Copying();
        copying.Read.Add(body.Method);
        return Twin(body.Method).Invoke(CopyClosure(body.Target, copying), BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private MethodInfo Twin(MethodInfo method) => method.DeclaringType!.IsGenericType || method.IsGenericMethod
        ? throw new NotSupportedException("A lambda inside a generic method or class cannot enter the sandbox.")
        : (MethodInfo)Twin(method.Module).ResolveMethod(method.MetadataToken)!;

    private Module Twin(Module module) => m_context.LoadFromAssemblyName(module.Assembly.GetName()).ManifestModule;

    private object? CopyClosure(object? closure, Copying copying)
    {
        if (closure is null)
            return null;
        if (copying.Copies.TryGetValue(closure, out object? copy))
            return copy;
        var type = closure.GetType();
        copy = copying.Copies[closure] = RuntimeHelpers.GetUninitializedObject(Twin(type.Module).ResolveType(type.MetadataToken));
        // Locals of one scope share a closure, so it may hold variables that only other lambdas use: those stay unset.
        foreach (var field in type.GetFields(InstanceFields).Where(copying.Read.Reads))
        {
            var twin = copy.GetType().GetField(field.Name, InstanceFields)!;
            twin.SetValue(copy, CopyValue(field.GetValue(closure), field, twin.FieldType, copying));
        }
        return copy;
    }

    private object? CopyValue(object? value, FieldInfo captured, Type wanted, Copying copying) => value switch
    {
        null => null,
        Delegate lambda when IsOurs(lambda.Method.DeclaringType!) => lambda.Method.IsStatic
            ? Twin(lambda.Method).CreateDelegate(wanted)
            : Twin(lambda.Method).CreateDelegate(wanted, CopyClosure(lambda.Target, copying.Reading(lambda.Method))),
        _ when !IsOurs(value.GetType()) => value,
        Enum => Enum.ToObject(Nullable.GetUnderlyingType(wanted) ?? wanted, value),
        _ when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => CopyClosure(value, copying),
        _ => throw new NotSupportedException(
            $"The lambda captures {CapturedName(captured)}, a {value.GetType()}, which cannot enter the sandbox: an object of " +
            "ours outside has no twin inside. Capture the runtime's own values or an enumeration, and build the object inside."),
    };

    // A closure names a captured local after it, and the object whose member the lambda is as "<>4__this".
    private static string CapturedName(FieldInfo field) =>
        field.Name.EndsWith("__this", StringComparison.Ordinal) ? "'this'" : $"the variable '{field.Name}'";

    /// <summary>One lambda's way in: the copies made so far, and the captured variables that its code reads.</summary>
    private sealed class Copying
    {
        public Dictionary<object, object> Copies { get; } = new(ReferenceEqualityComparer.Instance);

        public ClosureReads Read { get; } = new();

        public Copying Reading(MethodInfo lambda)
        {
            Read.Add(lambda);
            return this;
        }
    }

    // The runtime uses an assembly's precompiled code only in a context that stays, and there only in the first that loads
    // it from a given path, so each copy that stays loads ours through links of its own (copies where links cannot be made),
    // with their symbols beside them. A copy that is freed compiles all of our code itself whatever it loads, so it reads
    // ours into memory instead: loaded from files, each image left a mapping or two of the file behind once its copy was
    // freed, five a copy, and a long run of freed copies still reached the system's limit.
    private sealed class Context(bool collectible) : AssemblyLoadContext(isCollectible: collectible)
    {
        private static readonly TempFolder s_links = new();
        private static int s_count;

        private readonly string? m_folder =
            collectible ? null : Directory.CreateDirectory(s_links.File($"{Interlocked.Increment(ref s_count)}")).FullName;

        static Context() => AppDomain.CurrentDomain.ProcessExit += (_, _) => s_links.Dispose();

        protected override Assembly? Load(AssemblyName name)
        {
            if (!IsOurs(name))
                return null;
            if (IsCollectible)
                return FromMemory(name.Name!);
            Link(name.Name + ".pdb");
            return LoadFromAssemblyPath(Link(name.Name + ".dll"));
        }

        private Assembly FromMemory(string name)
        {
            using var image = File.OpenRead(Path.Combine(AppContext.BaseDirectory, name + ".dll"));
            string symbolsFile = Path.Combine(AppContext.BaseDirectory, name + ".pdb");
            using var symbols = File.Exists(symbolsFile) ? File.OpenRead(symbolsFile) : null;
            return LoadFromStream(image, symbols);
        }

        private string Link(string file)
        {
            string link = Path.Combine(m_folder!, file), target = Path.Combine(AppContext.BaseDirectory, file);
            if (!File.Exists(target))
                return target;
            try
            {
                File.CreateSymbolicLink(link, target);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                File.Copy(target, link, overwrite: true);
            }
            return link;
        }
    }
}
