using System.Globalization;

namespace Slingrise.Engine.Storage;

/// <summary>
/// one key of the store with its value. only the field that matches <see cref="Type"/> is
/// meaningful; the other one is 0.
/// </summary>
public readonly record struct StoredValue(string Key, StoredType Type, int IntValue, float FloatValue)
{
    public static StoredValue OfInt(string key, int value) => new(key, StoredType.Int, value, 0f);

    public static StoredValue OfFloat(string key, float value) => new(key, StoredType.Float, 0, value);

    /// <summary>"int" or "float".</summary>
    public string TypeWord => Type == StoredType.Int ? "int" : "float";

    /// <summary>the value as invariant text; floats in their shortest form that reads back exactly.</summary>
    public string FormatValue() => Type == StoredType.Int
        ? IntValue.ToString(CultureInfo.InvariantCulture)
        : FloatValue.ToString(CultureInfo.InvariantCulture);

    /// <summary>"key type value", the line a dump of the store prints for this key.</summary>
    public string FormatLine() => $"{Key} {TypeWord} {FormatValue()}";
}
