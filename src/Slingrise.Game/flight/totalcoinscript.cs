using Slingrise.Engine.Objects;

namespace Slingrise.Game.flight;

#pragma warning disable CS8981 // the class keeps the game's own lower-case name
/// <summary>a placeholder behaviour that does nothing.</summary>
public sealed class totalcoinscript : Behaviour;
