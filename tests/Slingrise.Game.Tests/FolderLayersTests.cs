using System.Text.RegularExpressions;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests;

/// <summary>
/// the Game project's folders in layers: the vocabulary under everything, the subsystems over it,
/// the scenes on top. read from the sources, since a constant used across folders leaves no trace
/// in the assembly; the assembly says which types each folder declares.
/// </summary>
public class FolderLayersTests
{
    private const string Scenes = "scenes";
    private const string Vocabulary = "vocabulary";
    private const string Top = "";
    private const string AdService = "Slingrise.Game.ads.service";
    private static readonly string[] Subsystems = ["flight", "course", "run", "ads", "economy", "wheels", "menus", "daily", "records"];

    public static TheoryData<string> SubsystemFolders => new(Subsystems);

    [Theory]
    [MemberData(nameof(SubsystemFolders))]
    public void A_subsystem_folder_never_uses_the_scenes_layer(string folder) =>
        Assert.Empty(Uses.Where(u => u.From == folder && u.To is Scenes or Top).Select(u => u.File));

    [Fact]
    public void The_vocabulary_uses_no_other_folder_of_the_game() =>
        Assert.Empty(Uses.Where(u => u.From == Vocabulary).Select(u => $"{u.File} uses {u.To}"));

    [Fact]
    public void No_two_folders_use_each_other_even_through_others()
    {
        var uses = Uses.Select(u => (u.From, u.To)).Distinct().ToLookup(u => u.From, u => u.To);
        var loops = FolderOf.Values.Distinct().Where(folder => Reaches(uses, folder, folder, []));
        Assert.Empty(loops);
    }

    [Fact]
    public void Every_namespace_of_the_game_is_a_folder_of_a_known_layer()
    {
        string[] known = [Top, Vocabulary, Scenes, .. Subsystems];
        Assert.Empty(FolderOf.Values.Distinct().Except(known));
    }

    /// <summary>the ad service builds on the engine alone, as the engine's own services do: the game hands it its names.</summary>
    [Fact]
    public void The_ad_service_uses_nothing_else_of_the_game()
    {
        var outside = typeof(SlingriseGame).Assembly.GetTypes()
            .Where(t => !t.IsNested && t.Namespace != AdService && t.Namespace?.StartsWith("Slingrise.Game") == true && !t.Name.Contains('<'))
            .Select(t => t.Name.Split('`')[0]).ToHashSet();
        var uses = SourceFiles().Where(f => Path.GetDirectoryName(f.Path)!.EndsWith(Path.Combine("ads", "service")))
            .SelectMany(f => UsesOutside(f.Path, outside)).ToList();
        Assert.NotEmpty(outside);
        Assert.Empty(uses);
    }

    private static IEnumerable<string> UsesOutside(string path, HashSet<string> outside)
    {
        // comments and texts name no type
        string code = Regex.Replace(Regex.Replace(File.ReadAllText(path), @"//.*", ""), @"""(?:[^""\\]|\\.)*""", "\"\"");
        foreach (Match use in Regex.Matches(code, @"\bSlingrise\.Game(\.\w+)*"))
            if (use.Value != AdService) yield return $"{Path.GetFileName(path)} uses {use.Value}";
        foreach (var type in outside.Where(type => Regex.IsMatch(code, $@"(?<![\w.]){type}\b")))
            yield return $"{Path.GetFileName(path)} uses {type}";
    }

    private static bool Reaches(ILookup<string, string> uses, string from, string target, HashSet<string> seen) =>
        uses[from].Any(next => next == target || (seen.Add(next) && Reaches(uses, next, target, seen)));

    /// <summary>the top folder of each of the game's namespaces ("" for the game's own namespace).</summary>
    private static readonly Dictionary<string, string> FolderOf = typeof(SlingriseGame).Assembly.GetTypes()
        .Select(t => t.Namespace ?? "").Where(ns => ns.StartsWith("Slingrise.Game")).Distinct()
        .ToDictionary(ns => ns, ns => ns == "Slingrise.Game" ? Top : ns["Slingrise.Game.".Length..].Split('.')[0]);

    /// <summary>the names of the types each folder declares, for spotting a name qualified by its folder.</summary>
    private static readonly ILookup<string, string> TypesOf = typeof(SlingriseGame).Assembly.GetTypes()
        .Where(t => !t.IsNested && t.Namespace != null && FolderOf.ContainsKey(t.Namespace) && !t.Name.Contains('<'))
        .ToLookup(t => FolderOf[t.Namespace!], t => t.Name.Split('`')[0]);

    private sealed record Use(string File, string From, string To);

    /// <summary>every use of another folder by a source file: a using, a qualified name, or a type of the game's own namespace.</summary>
    private static readonly List<Use> Uses = SourceFiles().SelectMany(UsesIn).ToList();

    private static IEnumerable<Use> UsesIn((string Path, string Folder) file)
    {
        string code = Regex.Replace(File.ReadAllText(file.Path), @"//.*", "");
        foreach (var to in TypesOf.Select(g => g.Key).Where(f => f != file.Folder))
        {
            bool uses = to == Top
                ? TypesOf[Top].Any(type => Regex.IsMatch(code, $@"(?<![\w.]){type}\b"))
                : Regex.IsMatch(code, $@"\bSlingrise\.Game\.{to}\b")
                  || TypesOf[to].Any(type => Regex.IsMatch(code, $@"(?<![\w.]){to}\.{type}\b"));
            if (uses) yield return new Use(file.Path, file.Folder, to);
        }
    }

    private static IEnumerable<(string Path, string Folder)> SourceFiles()
    {
        string root = Path.Combine(Repository.Root, "src", "Slingrise.Game");
        return Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Select(path => (path, Parts: Path.GetRelativePath(root, path).Split(Path.DirectorySeparatorChar)))
            .Where(f => f.Parts[0] is not ("bin" or "obj"))
            .Select(f => (f.path, f.Parts.Length == 1 ? Top : f.Parts[0]));
    }
}
