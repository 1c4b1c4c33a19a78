/*
 * Writes the game's icon as PNG, ICO and ICNS files into the folder given as the only argument,
 * returning 1 if the argument count is wrong.
 */
using Slingrise.IconMaker;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: xvfb-run -a dotnet run --project tools/Slingrise.IconMaker -- <output folder>");
    return 1;
}

Directory.CreateDirectory(args[0]);
// Union merges sides both lists share, and Render drops the repeated 256.
var pictures = IconRenderer.Render([.. IconSizes.Ico.Union(IconSizes.Icns.Select(e => e.Side)).Append(IconSizes.Png)]);
File.WriteAllBytes(Path.Combine(args[0], "slingrise.png"), pictures[IconSizes.Png]);
File.WriteAllBytes(Path.Combine(args[0], "slingrise.ico"), IcoFile.Write([.. IconSizes.Ico.Select(side => (side, pictures[side]))]));
File.WriteAllBytes(Path.Combine(args[0], "slingrise.icns"), IcnsFile.Write([.. IconSizes.Icns.Select(e => (e.Type, pictures[e.Side]))]));
Console.WriteLine($"slingrise.png, slingrise.ico and slingrise.icns written to {args[0]}");
return 0;
