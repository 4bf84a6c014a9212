using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.Emit;

namespace Tumblecube.Engine;

/// <summary>Reads the instructions of a method's body, as far as finding the methods that it names.</summary>
internal static class IlReader
{
    private const byte TwoByteLead = 0xfe;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The tokens of the methods that the body calls, makes an object with, or takes the address of.</summary>
    /// <returns>Each token, and whether it names a constructor that makes an object.</returns>
    public static IEnumerable<(int Token, bool IsMade)> MethodTokens(MethodBase method)
    {
        byte[] il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (int at = 0; at < il.Length;)
        {
            short value = il[at] == TwoByteLead && at + 1 < il.Length ? (short)((il[at] << 8) | il[at + 1]) : il[at];
            at += value > byte.MaxValue || value < 0 ? 2 : 1;
            if (!Codes.TryGetValue(value, out var code) || at + OperandSize(code, il, at) > il.Length)
            {
                yield break;
            }

            if (code.OperandType == OperandType.InlineMethod)
            {
                yield return (BinaryPrimitives.ReadInt32LittleEndian(il.AsSpan(at)), code == OpCodes.Newobj);
            }

            at += OperandSize(code, il, at);
        }
    }

    private static int OperandSize(OpCode code, byte[] il, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= il.Length ? 4 + (4 * BinaryPrimitives.ReadInt32LittleEndian(il.AsSpan(at))) : 4,
        _ => 4,
    };
}
