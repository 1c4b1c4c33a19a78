using Slingrise.Engine.Objects;

namespace Slingrise.Game.flight;

/// <summary>a placeholder behaviour that does nothing.</summary>
public sealed class totalcoinscript : Behaviour;
