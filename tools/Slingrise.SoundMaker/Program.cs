/*
 * Renders the whole catalog into the given folder, then prints a Markdown table row for each
 * sound.
 */
using Slingrise.SoundMaker.Output;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: dotnet run --project tools/Slingrise.SoundMaker -- <output folder>");
    return 1;
}

Console.WriteLine(SoundTable.Header);
foreach (var sound in SoundFolder.Write(args[0]))
{
    Console.WriteLine(SoundTable.Row(sound.Name, sound.Kind, sound.Buffer));
}
return 0;
