using Slingrise.Engine.Audio;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.vocabulary;

/// <summary>what the interface says back, as sounds: one for each kind of answer.</summary>
public enum Cue { Click, Denied, Buy, WheelTick, Win, Revive }

/// <summary>
/// the interface's sounds, on an effects source of their own (the effects volume and the mute apply):
/// a click for every press of a control, denied for a press of a greyed one. a press that a
/// purchase or a refusal answers plays that answer instead of its click; the other cues play at once.
/// </summary>
public sealed class InterfaceSounds : Behaviour
{
    public SoundSource source = null!;
    private readonly SoundClip?[] _clips = new SoundClip?[Enum.GetValues<Cue>().Length];
    private int _presses;
    private int _refusals;
    private Cue? _answer;

    /// <summary>the clip each cue plays.</summary>
    public static string NameOf(Cue cue) => cue switch
    {
        Cue.Click => SoundNames.Click,
        Cue.Denied => SoundNames.Denied,
        Cue.Buy => SoundNames.Buy,
        Cue.WheelTick => SoundNames.WheelTick,
        Cue.Win => SoundNames.Win,
        _ => SoundNames.Revive,
    };

    protected override void OnCreated()
    {
        foreach (var cue in Enum.GetValues<Cue>()) _clips[(int)cue] = Audio.Load(NameOf(cue));
        _presses = Engine.Interface.Presses;
        _refusals = Engine.Interface.Refusals;
    }

    public void Play(Cue cue)
    {
        // a press's answer waits for the frame's turn, where it takes the click's place
        if (cue is Cue.Buy or Cue.Denied) _answer = _answer == Cue.Denied ? Cue.Denied : cue;
        else Sound(cue);
    }

    protected override void EveryFrame()
    {
        var ui = Engine.Interface;
        bool pressed = ui.Presses != _presses, refused = ui.Refusals != _refusals;
        _presses = ui.Presses;
        _refusals = ui.Refusals;
        if (_answer is { } answer) Sound(answer);
        else if (refused) Sound(Cue.Denied);
        else if (pressed) Sound(Cue.Click);
        _answer = null;
    }

    private void Sound(Cue cue)
    {
        if (Audio.Paused) return; // muted: nothing is heard, and nothing waits to be heard after
        source.PlayOneShot(_clips[(int)cue]);
    }

    /// <summary>makes the interface sounds of a scene, on an object of their own.</summary>
    public static InterfaceSounds Build(Scene scene)
    {
        var obj = scene.Create("interface sounds");
        return obj.Add(new InterfaceSounds { source = obj.Add(new SoundSource()) });
    }
}
