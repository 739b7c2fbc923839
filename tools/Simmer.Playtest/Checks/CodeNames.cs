using System.Reflection;
using System.Reflection.Emit;

namespace Simmer.Playtest;

/// <summary>
/// The strings that the game's compiled code hands to other methods. Reading them there covers the calls that no
/// run happens to make, and needs no list to be kept up to date.
/// </summary>
static class CodeNames
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static
        | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    public static Assembly Code => typeof(GameManager).Assembly;

    /// <summary>Each literal with the next method called after it, which is usually the one that takes it.</summary>
    public static IEnumerable<(string Literal, MethodBase Callee)> All() =>
        Code.GetTypes().SelectMany(type => type.GetMethods(Declared)).SelectMany(In).Distinct();

    static IEnumerable<(string, MethodBase)> In(MethodInfo method)
    {
        string? literal = null;
        foreach (var (code, token) in Instructions(method.GetMethodBody()?.GetILAsByteArray() ?? []))
        {
            if (code == OpCodes.Ldstr) literal = method.Module.ResolveString(token);
            if (literal is null || code != OpCodes.Call && code != OpCodes.Callvirt) continue;
            var callee = method.Module.ResolveMethod(
                token, method.DeclaringType!.GetGenericArguments(), method.GetGenericArguments())!;

            // Conversions and properties on the way are only the call's other arguments.
            if (callee.IsSpecialName) continue;
            yield return (literal, callee);
            literal = null;
        }
    }

    static IEnumerable<(OpCode Code, int Operand)> Instructions(byte[] body)
    {
        for (var at = 0; at < body.Length;)
        {
            var code = Codes[body[at] == OpCodes.Prefix1.Value ? (short)(body[at] << 8 | body[at + 1]) : body[at]];
            at += code.Size;
            var operand = at + 4 <= body.Length ? BitConverter.ToInt32(body, at) : 0;
            yield return (code, operand);
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * operand,
                _ => 4,
            };
        }
    }
}
