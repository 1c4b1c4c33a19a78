namespace Slingrise.Game.course;

/// <summary>why a text is not a course code.</summary>
public enum CodeProblem { None, Empty, WrongLength, NotInAlphabet, Mistyped }

/// <summary>
/// the short code of a course: its seed in seven letters of an alphabet with nothing to misread
/// (no 0 and O, no 1, I and L), and a check letter that catches a letter typed wrong or two
/// swapped. lower case reads as upper case; spaces and dashes are skipped.
/// </summary>
public static class CourseCode
{
    public const string Alphabet = "23456789ABCDEFGHJKMNPQRSTUVWXYZ";
    public const int SeedLetters = 7;
    public const int Length = SeedLetters + 1;

    /// <summary>seeds run from 0 to one less than this.</summary>
    public static readonly long SeedCount = Power(Alphabet.Length, SeedLetters);

    public static string Encode(long seed)
    {
        if (seed < 0 || seed >= SeedCount) throw new ArgumentOutOfRangeException(nameof(seed), seed, "no course has that seed");
        Span<char> code = stackalloc char[Length];
        for (int i = SeedLetters - 1; i >= 0; i--)
        {
            code[i] = Alphabet[(int)(seed % Alphabet.Length)];
            seed /= Alphabet.Length;
        }
        code[SeedLetters] = Alphabet[Check(code[..SeedLetters])];
        return new string(code);
    }

    /// <summary>the seed of a code, or the problem that keeps it from being one.</summary>
    public static CodeProblem TryDecode(string? text, out long seed)
    {
        seed = 0;
        string code = Normal(text);
        if (code.Length == 0) return CodeProblem.Empty;
        if (code.Length != Length) return CodeProblem.WrongLength;
        if (code.Any(c => !Alphabet.Contains(c))) return CodeProblem.NotInAlphabet;
        if (Alphabet[Check(code.AsSpan(0, SeedLetters))] != code[SeedLetters]) return CodeProblem.Mistyped;
        foreach (char c in code.AsSpan(0, SeedLetters)) seed = seed * Alphabet.Length + Alphabet.IndexOf(c);
        return CodeProblem.None;
    }

    /// <summary>the code as the player typed it, in upper case, without spaces or dashes.</summary>
    public static string Normal(string? text) =>
        new((text ?? "").Where(c => c is not (' ' or '-')).Select(char.ToUpperInvariant).ToArray());

    // each letter weighted by its place, modulo the alphabet's size (a prime): one wrong letter or two neighbours swapped always change it
    private static int Check(ReadOnlySpan<char> letters)
    {
        int sum = 0;
        for (int i = 0; i < letters.Length; i++) sum += (i + 1) * Alphabet.IndexOf(letters[i]);
        return sum % Alphabet.Length;
    }

    private static long Power(int b, int e)
    {
        long p = 1;
        for (int i = 0; i < e; i++) p *= b;
        return p;
    }
}
