using System.Reflection;
using System.Reflection.Emit;

namespace Tessar.Tests.Content;

/// <summary>Reads compiled code, to learn what it does without having to run all of it.</summary>
internal static class CodeScan
{
    private const BindingFlags Everything =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The types that an assembly constructs, or hands to a generic method that does.</summary>
    public static IEnumerable<Type> TypesMadeBy(Assembly assembly) =>
        assembly
            .GetTypes()
            .SelectMany(type => type.GetMethods(Everything))
            .SelectMany(CallsOf)
            .SelectMany(call =>
                call switch
                {
                    ConstructorInfo => [call.DeclaringType!],
                    MethodInfo { IsGenericMethod: true } generic when MakesItsArgument(generic) =>
                        generic.GetGenericArguments(),
                    _ => [],
                }
            )
            .Distinct();

    private static bool MakesItsArgument(MethodInfo method) =>
        method
            .GetGenericMethodDefinition()
            .GetGenericArguments()[0]
            .GenericParameterAttributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint);

    private static IEnumerable<MethodBase> CallsOf(MethodInfo method)
    {
        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (int at = 0; at < code.Length; )
        {
            OpCode operation = OpCodesByValue[code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at]];
            at += operation.Size;
            if (operation.OperandType == OperandType.InlineMethod)
            {
                int token = BitConverter.ToInt32(code, at);
                yield return method.Module.ResolveMethod(
                    token,
                    method.DeclaringType!.GetGenericArguments(),
                    method.GetGenericArguments()
                )!;
            }

            at += operation.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }
}
