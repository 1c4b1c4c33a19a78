using System.Collections;

namespace Slingrise.Game.economy;

/// <summary>
/// the integer keys of a family of numbered items (skins, backgrounds), indexed by the item's
/// number as the shops count them: family[1] is item 1, family[Count] the last one.
/// </summary>
public sealed class KeyFamily : IReadOnlyCollection<IntKey>
{
    private readonly IntKey[] _members;

    public KeyFamily(IEnumerable<string> names) => _members = names.Select(name => new IntKey(name)).ToArray();

    public IntKey this[int number] => number >= 1 && number <= _members.Length
        ? _members[number - 1]
        : throw new ArgumentOutOfRangeException(nameof(number), number, $"items are numbered 1 to {_members.Length}");

    public int Count => _members.Length;

    public IEnumerator<IntKey> GetEnumerator() => ((IEnumerable<IntKey>)_members).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
