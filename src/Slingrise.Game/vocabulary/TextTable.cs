namespace Slingrise.Game.vocabulary;

/// <summary>
/// one language's texts by key, read from a plain UTF-8 file of "key = text" lines: a line
/// starting with '#' is a comment, "\n" in a text breaks the line. a file that is missing or
/// unreadable gives an empty table, so every text falls back to its English wording.
/// </summary>
public sealed class TextTable
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "resources", "texts");
    public static readonly TextTable Empty = new(new Dictionary<string, string>());

    private readonly Dictionary<string, string> _texts;

    private TextTable(Dictionary<string, string> texts) => _texts = texts;

    public IReadOnlyDictionary<string, string> Entries => _texts;

    public string? Find(string key) => _texts.TryGetValue(key, out var text) ? text : null;

    public static string PathOf(string tag, string? folder = null) => Path.Combine(folder ?? Folder, tag + ".txt");

    /// <summary>the table of a tag's file; null (with the reason) when there is no readable file.</summary>
    public static TextTable? Read(string path, out string? problem)
    {
        problem = null;
        try
        {
            return Parse(File.ReadAllLines(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }

    public static TextTable Parse(IEnumerable<string> lines)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string line in lines)
        {
            if (line.Length == 0 || line[0] == '#') continue;
            int split = line.IndexOf(" = ", StringComparison.Ordinal);
            if (split <= 0) continue;
            texts[line[..split].Trim()] = line[(split + 3)..].Replace("\\n", "\n", StringComparison.Ordinal);
        }
        return new TextTable(texts);
    }
}
