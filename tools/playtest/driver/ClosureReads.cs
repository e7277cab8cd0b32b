namespace Tidemarch.Playtest.Driver;

using System.Reflection;
using System.Reflection.Emit;

/// <summary>
/// The fields of closures that some lambdas read, found in their code and in that of the lambdas and local functions
/// that they make or call, so that a sandbox copies in what a lambda uses and nothing that merely shares its closure.
/// </summary>
public sealed class ClosureReads
{
    private static readonly Dictionary<short, OperandType> s_operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>What follows each opcode in a method's code, for any reader that walks it.</summary>
    public static IReadOnlyDictionary<short, OperandType> OperandTypes => s_operands;

    private readonly HashSet<(Module, int)> m_fields = [];
    private readonly HashSet<(Module, int)> m_methods = [];
    private bool m_readsAll;

    public bool Reads(FieldInfo field) => m_readsAll || m_fields.Contains((field.Module, field.MetadataToken));

    public void Add(MethodBase method)
    {
        if (!m_methods.Add((method.Module, method.MetadataToken)) || method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            return;
        for (int at = 0; at < il.Length;)
        {
            short code = il[at++];
            if (code == 0xFE)
                code = unchecked((short)(0xFE00 | il[at++]));
            var operand = s_operands[code];
            if (operand is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok)
                Follow(method, BitConverter.ToInt32(il, at));
            at += operand == OperandType.InlineSwitch ? 4 + (4 * BitConverter.ToInt32(il, at)) : SizeOf(operand);
        }
    }

    private void Follow(MethodBase within, int token)
    {
        MemberInfo? member;
        try
        {
            member = within.Module.ResolveMember(token, within.DeclaringType?.GetGenericArguments(),
                within.IsGenericMethod ? within.GetGenericArguments() : null);
        }
        catch (ArgumentException)
        {
            // A member that cannot be told apart here: take every captured variable as read, so none goes in unset.
            m_readsAll = true;
            return;
        }
        switch (member)
        {
            case FieldInfo field:
                m_fields.Add((field.Module, field.MetadataToken));
                break;
            // The compiler names the methods it writes for lambdas and local functions with angle brackets.
            case MethodBase method when method.Name.StartsWith('<') || method.DeclaringType?.Name.StartsWith('<') == true:
                Add(method);
                break;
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
}
