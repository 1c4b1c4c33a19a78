using System.Collections;

namespace Slingrise.Game.vocabulary;

/// <summary>names read by their shop number: the first is number 1, as the shops count their items.</summary>
public sealed class NumberedNames(params string[] names) : IEnumerable<string>
{
    public int Count => names.Length;

    public string this[int number] => number >= 1 && number <= names.Length
        ? names[number - 1]
        : throw new ArgumentOutOfRangeException(nameof(number), number, $"numbered 1 to {names.Length}");

    public IEnumerator<string> GetEnumerator() => ((IEnumerable<string>)names).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
