using System.Reflection;
using System.Runtime.CompilerServices;
using Slingrise.Game.flight;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests;

/// <summary>
/// every class-wide field of the game that can change is put back by <see cref="ClassWideValues.Reset"/>:
/// found by reflection, so a new one that is left out fails here rather than leaking between games.
/// </summary>
public class ClassWideValuesTests : FreshClassWideValues
{
    private const BindingFlags ClassWide = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>class-wide fields that need no reset, each with why.</summary>
    private static readonly Dictionary<FieldInfo, string> NeedNoReset = new()
    {
        [typeof(MetreTexts).GetField("_texts", ClassWide)!] = "a cache of texts made once, the same whatever a game did",
    };

    public static TheoryData<string> MutableFields => new(Mutable().Select(Name));

    [Fact]
    public void The_game_has_the_class_wide_fields_it_is_known_to_have()
    {
        string[] known =
        [
            "PauseMenu.GameIsPaused", "ScoreTextScript.coinAmount", "NextSpin.df", "StartHigher.Metres", "CourseChoice.Asked",
            "zwoo.zoomin", "zwoo.audiosrc", "zwoo.zoomout", "zwoo.audiosrc2",
        ];
        Assert.Subset(Mutable().Select(Name).ToHashSet(), known.ToHashSet());
    }

    [Theory]
    [MemberData(nameof(MutableFields))]
    public void Reset_puts_back_every_class_wide_field(string name)
    {
        var field = Mutable().Single(f => Name(f) == name);
        ClassWideValues.Reset();
        object? fresh = field.GetValue(null);

        field.SetValue(null, OtherThan(fresh, field.FieldType));
        Assert.NotEqual(fresh, field.GetValue(null));
        ClassWideValues.Reset();

        Assert.Equal(fresh, field.GetValue(null));
    }

    /// <summary>every static field of the game that is neither read-only nor a constant, the compiler's own left out.</summary>
    private static IEnumerable<FieldInfo> Mutable() => typeof(SlingriseGame).Assembly.GetTypes()
        .Where(t => t.GetCustomAttribute<CompilerGeneratedAttribute>() == null)
        .SelectMany(t => t.GetFields(ClassWide))
        .Where(f => !f.IsInitOnly && !f.IsLiteral && f.GetCustomAttribute<CompilerGeneratedAttribute>() == null || IsSettableProperty(f))
        .Where(f => !NeedNoReset.ContainsKey(f));

    /// <summary>the field behind a class-wide property with a setter counts as well.</summary>
    private static bool IsSettableProperty(FieldInfo f) => f.Name.EndsWith("k__BackingField") && !f.IsInitOnly;

    private static string Name(FieldInfo f) => $"{f.DeclaringType!.Name}.{f.Name}";

    private static object? OtherThan(object? value, Type type) => value switch
    {
        bool b => !b,
        float f => f + 1,
        int i => i + 1,
        double d => d + 1,
        string s => s + "x",
        null when Nullable.GetUnderlyingType(type) is { } inner => RuntimeHelpers.GetUninitializedObject(inner),
        null when type.IsArray => Array.CreateInstance(type.GetElementType()!, 1),
        null => RuntimeHelpers.GetUninitializedObject(type),
        _ => null,
    };
}
