/*
 * Looks up methods, fields and properties by name through reflection, calls or reads them, and
 * describes types as sets of flags. The Find and Call methods settle the binding flags and hand
 * over to ReadField or Call, where a failed lookup ends in Missing, which logs and returns null. A
 * caller therefore cannot tell an absent member from a null value by the result alone.
 * GetTypeFeature builds the flags that the two filter methods test.
 */
namespace KestroCommon;

using System.Reflection;
using static KestroCommon.TypeFeatureEnum;

/// <summary>Finds and calls members by name. A missing member, or one that holds null, is logged and gives null.</summary>
public static class ReflectionUtility
{
    /// <summary>
    /// Covers bits 0 to 15, where TypeFeatureEnum keeps what a type is.
    /// </summary>
    public const int includeFeaturesMask = 0xFFFF;
    /// <summary>
    /// Covers bits 16 to 30, the negated features. Bit 31 stays out, so the constant still fits a
    /// signed int.
    /// </summary>
    public const int excludeFeaturesMask = 0x7FFF0000;

    private const BindingFlags PrivateMember = BindingFlags.Instance | BindingFlags.NonPublic;

    /// <summary>
    /// An overloaded name makes GetMethod throw AmbiguousMatchException. Static methods inherited
    /// from a base class are not found, because FlattenHierarchy is not set.
    /// </summary>
    public static MethodInfo? FindStaticMethod(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic);

    /// <summary>
    /// NonPublic also covers protected and internal methods. A private method of a base class is
    /// found only when that base class is passed as the type.
    /// </summary>
    public static MethodInfo? FindPrivateMemberMethod(Type type, string name) => type.GetMethod(name, PrivateMember);

    /// <summary>Despite its name, this reads a public property.</summary>
    public static object? FindPrivateProperties(string name, object? obj, Type t)
    {
        if (t.GetProperty(name) is { } property)
            return property.GetValue(obj) ?? Missing("Null Property");
        Log.Info($"Null PropertyInfo  {t.Name} : {name}");
        return null;
    }

    public static object? FindPrivateFiled(string name, object obj, Type t) => ReadField(name, obj, t, PrivateMember);

    public static object? FindPublicFiled(string name, object obj, Type t) => ReadField(name, obj, t, BindingFlags.Instance | BindingFlags.Public);

    /// <summary>
    /// A lone null argument becomes a null array, which means no arguments, not one argument that
    /// is null.
    /// </summary>
    public static object? CallStaticMethod(Type t, string name, params object?[]? args) => Call(FindStaticMethod(t, name), null, args);

    public static object? CallPrivateMemberMethod(object obj, Type t, string name, params object?[]? args) =>
        Call(FindPrivateMemberMethod(t, name), obj, args);

    /// <summary>
    /// Searches from the runtime type, so a private method declared in a base class needs the
    /// overload that takes a type.
    /// </summary>
    public static object? CallPrivateMemberMethod(object obj, string name, params object?[]? args) =>
        CallPrivateMemberMethod(obj, obj.GetType(), name, args);

    /// <summary>
    /// An int gives a boxed 0; a reference type gives null, and so does a nullable value type.
    /// </summary>
    public static object? GetDefaultValue(Type t) => t.IsValueType ? Activator.CreateInstance(t) : null;

    public static bool IsPublicConstMember(FieldInfo fi) => fi.IsPublic && IsConstMember(fi);

    /// <summary>
    /// IsLiteral holds for compile-time constants; a static readonly field does not pass.
    /// </summary>
    public static bool IsConstMember(FieldInfo fi) => fi.IsStatic && fi.IsLiteral;

    /// <summary>
    /// Each test adds a feature or its negation, so eight flags are set in every result. The
    /// runtime marks a static class as both abstract and sealed, hence the paired tests: such a
    /// class gets Static, NonAbstract and NonSealed. An interface also counts as Abstract, and a
    /// nested public type as NonPublic, since IsPublic is false for nested types.
    /// </summary>
    public static TypeFeatureEnum GetTypeFeature(Type type) =>
        (type.IsPublic ? Public : NonPublic)
        | (type is { IsAbstract: true, IsSealed: true } ? Static : NonStatic)
        | (type is { IsAbstract: true, IsSealed: false } ? Abstract : NonAbstract)
        | (type is { IsAbstract: false, IsSealed: true } ? Sealed : NonSealed)
        | (type.IsValueType ? Struct : NonStruct)
        | (type.IsClass ? Class : NonClass)
        | (type.IsInterface ? Interface : NonInterface)
        | (type.IsNested ? Nested : NonNested);

    /// <summary>Whether the type has all of these features.</summary>
    public static bool FilterTypeFeature(Type type, TypeFeatureEnum features) => GetTypeFeature(type).HasFlag(features);

    /// <summary>Whether the type has any of these features.</summary>
    public static bool FilterIgnoreTypeFeature(Type type, TypeFeatureEnum features) => (GetTypeFeature(type) & features) != None;

    /// <summary>Null for a combination of flags, which has no member of its own.</summary>
    public static T? GetCustomAttribute<T>(Enum e, bool inherit = false)
        where T : Attribute => e.GetType().GetField(e.ToString())?.GetCustomAttributes<T>(inherit).FirstOrDefault();

    public static T? GetCustomAttributeEx<T>(this Enum e, bool inherit = false)
        where T : Attribute => GetCustomAttribute<T>(e, inherit);

    private static object? ReadField(string name, object obj, Type t, BindingFlags flags) => t.GetField(name, flags) is { } field
        ? field.GetValue(obj) ?? Missing("Null Property")
        : Missing($"Null FiledInfo  {t.Name} :: {name}");

    /// <summary>
    /// DoNotWrapExceptions lets an exception from the called method arrive as itself, not inside a
    /// TargetInvocationException. A void method gives null without a log entry.
    /// </summary>
    private static object? Call(MethodInfo? method, object? obj, object?[]? args) =>
        method is null ? Missing("Null Method") : method.Invoke(obj, BindingFlags.DoNotWrapExceptions, null, args, null);

    private static object? Missing(string message)
    {
        DL.Info(message);
        return null;
    }
}
