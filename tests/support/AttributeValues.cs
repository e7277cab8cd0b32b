namespace Tidemarch.Tests;

using System.Collections.Immutable;
using System.Reflection.Metadata;

/// <summary>
/// The assembly's own types that an attribute is given: a <c>typeof</c>, or a value of one of its enumerations, which the
/// file stores by the type's name beside the value.
/// </summary>
internal sealed class AttributeValues(MetadataReader reader) : ICustomAttributeTypeProvider<AttributeValues.Kind>
{
    private readonly Dictionary<string, TypeDefinitionHandle> m_byName = reader.TypeDefinitions
        .ToDictionary(handle => SerializedName(reader, handle), handle => handle);

    public IEnumerable<TypeDefinitionHandle> Read(CustomAttribute attribute)
    {
        CustomAttributeValue<Kind> value;
        try
        {
            value = attribute.DecodeValue(this);
        }
        catch (BadImageFormatException)
        {
            // An enumeration of another assembly whose values are not four bytes: nothing of ours to read there.
            yield break;
        }
        foreach (var argument in value.FixedArguments.Concat(value.NamedArguments.Select(named => new CustomAttributeTypedArgument<Kind>(named.Type, named.Value))))
        {
            foreach (var type in Of(argument))
                yield return type;
        }
    }

    private static IEnumerable<TypeDefinitionHandle> Of(CustomAttributeTypedArgument<Kind> argument)
    {
        if (argument.Type.Ours is { } ours)
            yield return ours;
        if (argument.Value is Kind { Ours: { } given })
            yield return given;
        if (argument.Value is ImmutableArray<CustomAttributeTypedArgument<Kind>> elements)
        {
            foreach (var type in elements.SelectMany(Of))
                yield return type;
        }
    }

    public Kind GetPrimitiveType(PrimitiveTypeCode typeCode) => new(null, typeCode);

    public Kind GetTypeFromDefinition(MetadataReader metadata, TypeDefinitionHandle handle, byte rawTypeKind) => new(handle, null);

    public Kind GetTypeFromReference(MetadataReader metadata, TypeReferenceHandle handle, byte rawTypeKind)
    {
        var type = metadata.GetTypeReference(handle);
        return new(null, null, metadata.StringComparer.Equals(type.Namespace, "System") && metadata.StringComparer.Equals(type.Name, "Type"));
    }

    public Kind GetSZArrayType(Kind elementType) => elementType;

    public Kind GetSystemType() => new(null, null, IsSystemType: true);

    public bool IsSystemType(Kind type) => type.IsSystemType;

    public Kind GetTypeFromSerializedName(string name) =>
        new(m_byName.TryGetValue(name.Split(',')[0].Trim(), out var handle) ? handle : null, null);

    public PrimitiveTypeCode GetUnderlyingEnumType(Kind type)
    {
        if (type.Ours is not { } ours)
            return PrimitiveTypeCode.Int32;
        foreach (var handle in reader.GetTypeDefinition(ours).GetFields())
        {
            var field = reader.GetFieldDefinition(handle);
            if ((field.Attributes & System.Reflection.FieldAttributes.Static) != 0)
                continue;
            // The one instance field holds the value; its signature's type code is the primitive's.
            var signature = reader.GetBlobReader(field.Signature);
            signature.ReadSignatureHeader();
            return (PrimitiveTypeCode)signature.ReadByte();
        }
        return PrimitiveTypeCode.Int32;
    }

    private static string SerializedName(MetadataReader metadata, TypeDefinitionHandle handle)
    {
        var type = metadata.GetTypeDefinition(handle);
        string name = metadata.GetString(type.Name);
        if (type.GetDeclaringType() is { IsNil: false } outer)
            return SerializedName(metadata, outer) + "+" + name;
        return type.Namespace.IsNil ? name : metadata.GetString(type.Namespace) + "." + name;
    }

    /// <summary>A type as an attribute's value reads it: one of ours, a primitive, or <see cref="Type"/> itself.</summary>
    internal readonly record struct Kind(TypeDefinitionHandle? Ours, PrimitiveTypeCode? Primitive, bool IsSystemType = false);
}
