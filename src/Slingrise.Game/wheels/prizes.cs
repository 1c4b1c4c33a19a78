using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.wheels;

#pragma warning disable CS8981 // the class keeps the game's own lower-case name
/// <summary>a prize label of a wheel; it holds its text and carries no logic of its own.</summary>
public sealed class prizes : Behaviour
#pragma warning restore CS8981
{
    public UiText priz = null!;
    private const string tent = "+10";
    private const float ten = 1;
}
