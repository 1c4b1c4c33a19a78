using Slingrise.Engine.Audio;
using Slingrise.Engine.Diagnostics;

namespace Slingrise.Desktop.Audio;

/// <summary>
/// the audio output, with its device opened after the first frame is on screen: nothing is heard
/// before then anyway (the first frame's sounds start as it ends), and the first frame comes that
/// much sooner.
/// </summary>
public sealed class LateAudioOutput(DevLog log) : IDisposable
{
    private AudioOutput? _output;

    /// <summary>after each frame, as <see cref="AudioOutput.Update"/>.</summary>
    public void Update(AudioSystem audio) => (_output ??= new AudioOutput(log)).Update(audio);

    public void Dispose() => _output?.Dispose();
}
