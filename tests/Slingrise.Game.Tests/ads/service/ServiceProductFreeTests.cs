using System.Reflection;
using System.Reflection.Emit;
using Slingrise.Game.ads.service;

namespace Slingrise.Game.Tests.ads.service;

/// <summary>
/// the ad service serves any game, as the engine does: the game hands it its set-up (placements,
/// identifier variable, creatives), so no text in the service's code names the product.
/// </summary>
public class ServiceProductFreeTests
{
    private const string Product = "slingrise";
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!).ToDictionary(o => o.Value);

    [Fact]
    public void No_string_in_the_ad_service_names_the_product()
    {
        var texts = ServiceTypes().SelectMany(TextsOf).ToList();

        Assert.Contains("ads.json", texts); // the scan does see the service's texts
        Assert.Contains("skip (no reward)", texts);
        Assert.DoesNotContain(texts, text => text.Contains(Product, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>every type of the service's namespace, with the types the compiler nests in them (closures, state machines).</summary>
    private static IEnumerable<Type> ServiceTypes() => typeof(TestAdService).Assembly.GetTypes()
        .Where(t => t.Namespace == typeof(TestAdService).Namespace);

    private static IEnumerable<string> TextsOf(Type type)
    {
        foreach (var field in type.GetFields(Declared).Where(f => f.IsLiteral && f.FieldType == typeof(string)))
            yield return (string)field.GetRawConstantValue()!;
        var code = type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));
        foreach (var method in code)
            if (method.GetMethodBody()?.GetILAsByteArray() is { } il)
                foreach (var text in LoadedStrings(il, method.Module))
                    yield return text;
    }

    /// <summary>the operand of every ldstr in a method body, read by walking its instructions.</summary>
    private static IEnumerable<string> LoadedStrings(byte[] il, Module module)
    {
        for (int at = 0; at < il.Length;)
        {
            short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            var op = OpCodesByValue[value];
            at += op.Size;
            if (op.OperandType == OperandType.InlineString) yield return module.ResolveString(BitConverter.ToInt32(il, at));
            at += OperandSize(op.OperandType, il, at);
        }
    }

    private static int OperandSize(OperandType type, byte[] il, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
