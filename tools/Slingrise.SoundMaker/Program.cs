using Slingrise.SoundMaker;
using Slingrise.SoundMaker.Output;
using Slingrise.SoundMaker.Synthesis;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: dotnet run --project tools/Slingrise.SoundMaker -- <output folder>");
    return 1;
}

Directory.CreateDirectory(args[0]);
foreach (var sound in SoundCatalog.Build())
{
    var path = Path.Combine(args[0], sound.Name + ".wav");
    WavWriter.Write(path, sound.Buffer);
    Console.WriteLine($"{sound.Name}.wav  {sound.Buffer.SampleRate} Hz  {sound.Buffer.Seconds:0.000} s  peak {Loudness.PeakDbfs(sound.Buffer):0.0} dBFS");
}
return 0;
