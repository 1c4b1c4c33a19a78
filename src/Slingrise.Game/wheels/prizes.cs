// a prize label keeps the two values it is given, though no operation reads them
#pragma warning disable IDE0051
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.wheels;

/// <summary>a prize label of a wheel; it holds its text and carries no logic of its own.</summary>
public sealed class prizes : Behaviour
{
    public UiText priz = null!;
    private const string tent = "+10";
    private const float ten = 1;
}
