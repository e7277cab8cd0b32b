/*
 * Judges one reflected member against one rule id and answers true when its name breaks the rule.
 * Broken picks the check: FollowsStyle chooses a casing or prefix by the kind of symbol, while
 * CA1707 first asks IsVisible and then looks for underscores in the name and in a method's
 * parameters. An unknown rule id throws, so it can't pass as a rule that is kept.
 */
namespace Tidemarch.Tests;

using System.Reflection;

/// <summary>
/// Whether a member's name breaks a naming rule of .editorconfig: IDE1006's styles for each kind of symbol, and CA1707's
/// no underscores in what other assemblies see.
/// </summary>
public static class NamingRules
{
    public static bool Broken(MemberInfo member, string rule) => rule switch
    {
        "IDE1006" => !FollowsStyle(member),
        "CA1707" => IsVisible(member) && (member.Name.Contains('_', StringComparison.Ordinal) ||
            (member is MethodBase method && method.GetParameters().Any(parameter => parameter.Name!.Contains('_', StringComparison.Ordinal)))),
        _ => throw new ArgumentException($"No rule {rule} is known here."),
    };

    /// <summary>
    /// The first arm that fits decides. Constants come before private static fields because a
    /// constant is static too, and would otherwise need "s_". Fields that reach the bare FieldInfo
    /// arm, such as internal ones, pass under any name.
    /// </summary>
    private static bool FollowsStyle(MemberInfo member) => member switch
    {
        Type { IsInterface: true } type => type.Name.StartsWith('I') && IsPascal(type.Name[1..]),
        Type type => IsPascal(type.Name.Split('`')[0]),
        FieldInfo { IsLiteral: true } field => IsPascal(field.Name),
        FieldInfo { IsPrivate: true, IsStatic: true } field => Prefixed(field.Name, "s_"),
        FieldInfo { IsPrivate: true } field => Prefixed(field.Name, "m_"),
        FieldInfo { IsPublic: true } or FieldInfo { IsFamily: true } or FieldInfo { IsFamilyOrAssembly: true } => IsPascal(member.Name),
        FieldInfo => true,
        MethodBase method => (method is ConstructorInfo || IsPascal(method.Name)) && method.GetParameters().All(parameter =>
            IsProperty(parameter) ? IsPascal(parameter.Name!) : IsCamel(parameter.Name!)),
        _ => IsPascal(member.Name),
    };

    // A record's positional parameter is a property too, and named as one.
    private static bool IsProperty(ParameterInfo parameter) => parameter.Member is ConstructorInfo { DeclaringType: { } type } &&
        type.GetProperty(parameter.Name!, BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly) is not null;

    /// <summary>
    /// "m_byName" passes, while "m_ByName" and a bare "m_" fail, since IsCamel rejects an
    /// upper-case start and an empty rest.
    /// </summary>
    private static bool Prefixed(string name, string prefix) => name.StartsWith(prefix, StringComparison.Ordinal) && IsCamel(name[prefix.Length..]);

    private static bool IsPascal(string name) => name.Length > 0 && char.IsUpper(name[0]);

    /// <summary>
    /// Only the first character is checked, so a digit or an underscore there passes as well.
    /// </summary>
    private static bool IsCamel(string name) => name.Length > 0 && !char.IsUpper(name[0]);

    // Public or protected, inside types that are all public.
    private static bool IsVisible(MemberInfo member)
    {
        // A property has no access of its own in reflection, so one visible accessor is enough; an
        // event goes by its add method.
        bool own = member switch
        {
            Type type => type.IsPublic || type.IsNestedPublic || type.IsNestedFamily || type.IsNestedFamORAssem,
            FieldInfo field => field.IsPublic || field.IsFamily || field.IsFamilyOrAssembly,
            MethodBase method => method.IsPublic || method.IsFamily || method.IsFamilyOrAssembly,
            PropertyInfo property => property.GetAccessors(nonPublic: true).Any(IsVisible),
            EventInfo @event => @event.AddMethod is { } add && IsVisible(add),
            _ => false,
        };
        return own && (member.DeclaringType is not { } outer || IsVisible(outer));
    }
}
