using System.Globalization;

namespace Slingrise.Engine.Interface;

/// <summary>numbers as the game shows them: floats in their shortest general form, invariant culture.</summary>
public static class NumberText
{
    public static string Of(float value) => value.ToString(CultureInfo.InvariantCulture);
    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);
}
