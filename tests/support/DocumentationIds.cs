/*
 * Maps documentation ids to the reflected types and members of an assembly, so that an id found as
 * text can be looked up. Of(Assembly) walks the types, skips generated ones, and builds each id
 * from a kind letter, the type's name and the parameter list. Parameter types go through Of(Type),
 * which calls itself for element types and generic arguments, and hands constructed generics to
 * Constructed.
 */
namespace Tidemarch.Tests;

using System.Reflection;
using System.Runtime.CompilerServices;

/// <summary>
/// The compiler's documentation ids (<c>F:Namespace.Type.field</c>, <c>M:Namespace.Type.Method(System.Int32)</c>) of
/// an assembly's types and members as written in source, which suppressions name their targets by.
/// </summary>
public static class DocumentationIds
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
        BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static Dictionary<string, MemberInfo> Of(Assembly assembly)
    {
        Dictionary<string, MemberInfo> ids = [];
        foreach (var type in assembly.GetTypes().Where(type => !IsGenerated(type)))
        {
            string name = NameOf(type);
            ids["T:" + name] = type;
            foreach (var member in type.GetMembers(Declared).Where(member => !IsGenerated(member)))
            {
                // A nested type also turns up among the members; it falls to null here because
                // GetTypes lists it by itself. A constructor's ".ctor" becomes "#ctor", as dots
                // separate the parts of an id.
                string? id = member switch
                {
                    FieldInfo => "F:" + name + "." + member.Name,
                    PropertyInfo property => "P:" + name + "." + property.Name + Parameters(property.GetIndexParameters()),
                    EventInfo => "E:" + name + "." + member.Name,
                    ConstructorInfo constructor => "M:" + name + "." + constructor.Name.Replace('.', '#') + Parameters(constructor.GetParameters()),
                    MethodInfo method => "M:" + name + "." + method.Name +
                        (method.IsGenericMethodDefinition ? "``" + method.GetGenericArguments().Length : "") + Parameters(method.GetParameters()),
                    _ => null,
                };
                // Ids leave out the return type, so two conversion operators that differ only
                // there share one; the first met is kept, where Add would throw.
                if (id is not null)
                    ids.TryAdd(id, member);
            }
        }
        return ids;
    }

    /// <summary>
    /// The check climbs to the declaring types, so whatever sits inside a generated type counts as
    /// generated too.
    /// </summary>
    private static bool IsGenerated(MemberInfo member) =>
        member.Name.Contains('<', StringComparison.Ordinal) || member.IsDefined(typeof(CompilerGeneratedAttribute)) ||
        (member.DeclaringType is { } outer && IsGenerated(outer));

    private static string NameOf(Type type) =>
        type.DeclaringType is { } outer ? NameOf(outer) + "." + type.Name : type.Namespace is null ? type.Name : type.Namespace + "." + type.Name;

    private static string Parameters(ParameterInfo[] parameters) =>
        parameters.Length == 0 ? "" : "(" + string.Join(",", parameters.Select(parameter => Of(parameter.ParameterType))) + ")";

    /// <summary>
    /// The order matters: by-ref, pointer and array types are unwrapped before the generic arms see
    /// them. A "ref int[]" parameter gives "System.Int32[]@".
    /// </summary>
    private static string Of(Type type) => type switch
    {
        { IsByRef: true } => Of(type.GetElementType()!) + "@",
        { IsPointer: true } => Of(type.GetElementType()!) + "*",
        { IsArray: true } => Of(type.GetElementType()!) + (type.GetArrayRank() == 1 ? "[]" : "[" + string.Join(",", Enumerable.Repeat("0:", type.GetArrayRank())) + "]"),
        { IsGenericParameter: true } => (type.DeclaringMethod is null ? "`" : "``") + type.GenericParameterPosition,
        { IsGenericType: true, IsGenericTypeDefinition: false } => Constructed(type),
        _ => NameOf(type),
    };

    // A constructed type names its arguments in braces where the definition has its count of them.
    private static string Constructed(Type type)
    {
        // Reflection lists the arguments of the outer types first, and Part visits the outer type
        // before it dequeues its own, so the two orders agree. Dictionary<string, int>.Enumerator
        // gives "System.Collections.Generic.Dictionary{System.String,System.Int32}.Enumerator",
        // the inner name taking none.
        var arguments = new Queue<Type>(type.GetGenericArguments());
        string Part(Type definition)
        {
            string outer = definition.DeclaringType is { } declaring ? Part(declaring) + "." : definition.Namespace + ".";
            int tick = definition.Name.IndexOf('`', StringComparison.Ordinal);
            if (tick < 0)
                return outer + definition.Name;
            int own = int.Parse(definition.Name[(tick + 1)..], System.Globalization.CultureInfo.InvariantCulture);
            return outer + definition.Name[..tick] + "{" + string.Join(",", Enumerable.Range(0, own).Select(_ => Of(arguments.Dequeue()))) + "}";
        }
        return Part(type.GetGenericTypeDefinition());
    }
}
