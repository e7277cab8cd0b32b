namespace Tidemarch.Tests;

using System.Collections.Immutable;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

/// <summary>
/// Which of an assembly's own types each of its types uses, read from the built file: base types and interfaces, the
/// types of fields, properties and events, the signatures of methods, generic constraints, attributes with the types
/// and enumeration values they are given, and every type, method and field that the methods' code names. A nested
/// type, such as a lambda's closure, counts as its outermost type. Constants and enumeration values in code are copied in by the compiler and leave no trace here.
/// </summary>
public sealed class TypeReferences
{
    private readonly MetadataReader m_reader;
    private readonly PEReader m_file;
    private readonly Collector m_collector = new();
    private readonly AttributeValues m_attributeValues;

    private TypeReferences(PEReader file)
    {
        m_file = file;
        m_reader = file.GetMetadataReader();
        m_attributeValues = new AttributeValues(m_reader);
    }

    /// <summary>Each of the assembly's outermost types, by full name, with the full names of the others it uses.</summary>
    public static Dictionary<string, SortedSet<string>> Of(string assemblyPath)
    {
        using var file = new PEReader(File.OpenRead(assemblyPath));
        return new TypeReferences(file).Read();
    }

    private Dictionary<string, SortedSet<string>> Read()
    {
        Dictionary<string, SortedSet<string>> uses = [];
        foreach (var handle in m_reader.TypeDefinitions)
        {
            string from = NameOf(Outermost(handle));
            if (!uses.TryGetValue(from, out var used))
                uses[from] = used = [];
            foreach (var to in UsedBy(handle))
            {
                string name = NameOf(Outermost(to));
                if (name != from)
                    used.Add(name);
            }
        }
        return uses;
    }

    private List<TypeDefinitionHandle> UsedBy(TypeDefinitionHandle handle)
    {
        var type = m_reader.GetTypeDefinition(handle);
        List<TypeDefinitionHandle> found = [];
        if (!type.BaseType.IsNil)
            found.AddRange(OfType(type.BaseType));
        foreach (var implemented in type.GetInterfaceImplementations())
            found.AddRange(OfType(m_reader.GetInterfaceImplementation(implemented).Interface));
        found.AddRange(InAttributes(type.GetCustomAttributes()));
        found.AddRange(InGenericParameters(type.GetGenericParameters()));
        foreach (var field in type.GetFields())
        {
            var definition = m_reader.GetFieldDefinition(field);
            found.AddRange(definition.DecodeSignature(m_collector, null));
            found.AddRange(InAttributes(definition.GetCustomAttributes()));
        }
        foreach (var property in type.GetProperties())
        {
            var definition = m_reader.GetPropertyDefinition(property);
            found.AddRange(InSignature(definition.DecodeSignature(m_collector, null)));
            found.AddRange(InAttributes(definition.GetCustomAttributes()));
        }
        foreach (var @event in type.GetEvents())
        {
            var definition = m_reader.GetEventDefinition(@event);
            found.AddRange(OfType(definition.Type));
            found.AddRange(InAttributes(definition.GetCustomAttributes()));
        }
        foreach (var method in type.GetMethods())
        {
            var definition = m_reader.GetMethodDefinition(method);
            found.AddRange(InSignature(definition.DecodeSignature(m_collector, null)));
            found.AddRange(InAttributes(definition.GetCustomAttributes()));
            found.AddRange(InGenericParameters(definition.GetGenericParameters()));
            foreach (var parameter in definition.GetParameters())
                found.AddRange(InAttributes(m_reader.GetParameter(parameter).GetCustomAttributes()));
            if (definition.RelativeVirtualAddress != 0)
                found.AddRange(InBody(m_file.GetMethodBody(definition.RelativeVirtualAddress)));
        }
        return found;
    }

    private static IEnumerable<TypeDefinitionHandle> InSignature(MethodSignature<ImmutableArray<TypeDefinitionHandle>> signature) =>
        signature.ReturnType.Concat(signature.ParameterTypes.SelectMany(parameter => parameter));

    private IEnumerable<TypeDefinitionHandle> InGenericParameters(GenericParameterHandleCollection parameters)
    {
        foreach (var handle in parameters)
        {
            var parameter = m_reader.GetGenericParameter(handle);
            foreach (var type in InAttributes(parameter.GetCustomAttributes()))
                yield return type;
            foreach (var constraint in parameter.GetConstraints())
            {
                foreach (var type in OfType(m_reader.GetGenericParameterConstraint(constraint).Type))
                    yield return type;
            }
        }
    }

    // An attribute's own type, and the types and enumeration values that it is given.
    private IEnumerable<TypeDefinitionHandle> InAttributes(CustomAttributeHandleCollection attributes)
    {
        foreach (var handle in attributes)
        {
            var attribute = m_reader.GetCustomAttribute(handle);
            foreach (var type in OfToken(attribute.Constructor))
                yield return type;
            foreach (var type in m_attributeValues.Read(attribute))
                yield return type;
        }
    }

    private IEnumerable<TypeDefinitionHandle> InBody(MethodBodyBlock body)
    {
        if (!body.LocalSignature.IsNil)
        {
            foreach (var local in m_reader.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(m_collector, null))
            {
                foreach (var type in local)
                    yield return type;
            }
        }
        var il = body.GetILReader();
        while (il.RemainingBytes > 0)
        {
            short code = il.ReadByte();
            if (code == 0xFE)
                code = unchecked((short)(0xFE00 | il.ReadByte()));
            switch (ClosureReads.OperandTypes[code])
            {
                case OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok:
                    foreach (var type in OfToken(MetadataTokens.EntityHandle(il.ReadInt32())))
                        yield return type;
                    break;
                case OperandType.InlineSwitch:
                    int targets = il.ReadInt32();
                    il.Offset += 4 * targets;
                    break;
                case var operand:
                    il.Offset += SizeOf(operand);
                    break;
            }
        }
    }

    private static int SizeOf(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };

    private IEnumerable<TypeDefinitionHandle> OfToken(EntityHandle handle) => handle.Kind switch
    {
        HandleKind.MethodDefinition => [m_reader.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()],
        HandleKind.FieldDefinition => [m_reader.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType()],
        HandleKind.MemberReference => OfType(m_reader.GetMemberReference((MemberReferenceHandle)handle).Parent),
        HandleKind.MethodSpecification => OfGenericCall((MethodSpecificationHandle)handle),
        _ => OfType(handle),
    };

    private IEnumerable<TypeDefinitionHandle> OfGenericCall(MethodSpecificationHandle handle)
    {
        // A generic method as called: the method itself, and the types it is called with.
        var call = m_reader.GetMethodSpecification(handle);
        return OfToken(call.Method).Concat(call.DecodeSignature(m_collector, null).SelectMany(type => type));
    }

    private ImmutableArray<TypeDefinitionHandle> OfType(EntityHandle handle) => handle.Kind switch
    {
        HandleKind.TypeDefinition => [(TypeDefinitionHandle)handle],
        HandleKind.TypeSpecification => m_reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(m_collector, null),
        HandleKind.MethodDefinition => [m_reader.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()],
        _ => [],
    };

    private TypeDefinitionHandle Outermost(TypeDefinitionHandle handle)
    {
        while (m_reader.GetTypeDefinition(handle).GetDeclaringType() is { IsNil: false } outer)
            handle = outer;
        return handle;
    }

    private string NameOf(TypeDefinitionHandle handle)
    {
        var type = m_reader.GetTypeDefinition(handle);
        string name = m_reader.GetString(type.Name);
        int arity = name.IndexOf('`', StringComparison.Ordinal);
        name = arity < 0 ? name : name[..arity];
        return type.Namespace.IsNil ? name : m_reader.GetString(type.Namespace) + "." + name;
    }

    /// <summary>Reads a signature as the assembly's own types that it names, and nothing of other assemblies.</summary>
    private sealed class Collector : ISignatureTypeProvider<ImmutableArray<TypeDefinitionHandle>, object?>
    {
        private static readonly ImmutableArray<TypeDefinitionHandle> s_none = [];

        public ImmutableArray<TypeDefinitionHandle> GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) => [handle];

        public ImmutableArray<TypeDefinitionHandle> GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => s_none;

        public ImmutableArray<TypeDefinitionHandle> GetTypeFromSpecification(
            MetadataReader reader, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind) =>
            reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);

        public ImmutableArray<TypeDefinitionHandle> GetGenericInstantiation(
            ImmutableArray<TypeDefinitionHandle> genericType, ImmutableArray<ImmutableArray<TypeDefinitionHandle>> typeArguments) =>
            genericType.AddRange(typeArguments.SelectMany(argument => argument));

        public ImmutableArray<TypeDefinitionHandle> GetArrayType(ImmutableArray<TypeDefinitionHandle> elementType, ArrayShape shape) => elementType;

        public ImmutableArray<TypeDefinitionHandle> GetSZArrayType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;

        public ImmutableArray<TypeDefinitionHandle> GetByReferenceType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;

        public ImmutableArray<TypeDefinitionHandle> GetPointerType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;

        public ImmutableArray<TypeDefinitionHandle> GetPinnedType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;

        public ImmutableArray<TypeDefinitionHandle> GetModifiedType(
            ImmutableArray<TypeDefinitionHandle> modifier, ImmutableArray<TypeDefinitionHandle> unmodifiedType, bool isRequired) => unmodifiedType;

        public ImmutableArray<TypeDefinitionHandle> GetFunctionPointerType(MethodSignature<ImmutableArray<TypeDefinitionHandle>> signature) =>
            signature.ReturnType.AddRange(signature.ParameterTypes.SelectMany(parameter => parameter));

        public ImmutableArray<TypeDefinitionHandle> GetGenericMethodParameter(object? genericContext, int index) => s_none;

        public ImmutableArray<TypeDefinitionHandle> GetGenericTypeParameter(object? genericContext, int index) => s_none;

        public ImmutableArray<TypeDefinitionHandle> GetPrimitiveType(PrimitiveTypeCode typeCode) => s_none;
    }
}
