namespace Slingrise.SoundMaker.Output;

internal static class SoundFolder
{
    /// <summary>Writes every sound of the catalog as NAME.wav into the folder; gives what it wrote.</summary>
    public static IReadOnlyList<NamedSound> Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var sounds = SoundCatalog.Build();
        foreach (var sound in sounds)
        {
            WavWriter.Write(Path.Combine(folder, sound.Name + ".wav"), sound.Buffer);
        }
        return sounds;
    }
}
