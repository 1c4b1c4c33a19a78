namespace Slingrise.Game.vocabulary;

/// <summary>
/// one player-facing text: the key its translations are filed under, and its English wording,
/// which is also what any language without an entry for the key shows. a wording may hold
/// placeholders in braces ("BUY  {price}") that <see cref="Wording.Format(TextKey, string, string)"/> fills.
/// </summary>
public sealed record TextKey(string Id, string English);
