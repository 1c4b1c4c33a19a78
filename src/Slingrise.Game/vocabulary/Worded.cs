using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.vocabulary;

/// <summary>
/// keeps the text, button or switch on its object in the player's language: when the language
/// setting changes, it shows its key's text (with its placeholders filled) in the new one, unless
/// something else has put another text there since.
/// </summary>
public sealed class Worded : Behaviour
{
    public required TextKey Key { get; set; }
    public (string Name, string Value)[] Values { get; set; } = [];
    /// <summary>the language setting the text was made in.</summary>
    public required string? ShownIn { get; set; }
    private string? _shown;
    private int _settingsSeen = -1;

    /// <summary>the key's text in a language, its placeholders filled.</summary>
    public string Text(Wording wording) => Values.Length == 0 ? wording[Key] : wording.Format(Key, Values);

    protected override void EveryFrame()
    {
        if (Engine.Settings.Version == _settingsSeen) return;
        _settingsSeen = Engine.Settings.Version;
        string language = Engine.Settings.Get(GameSettings.Language);
        if (string.Equals(language, ShownIn, StringComparison.Ordinal)) return;
        ShownIn = language;
        if (string.Equals(Label(), _shown, StringComparison.Ordinal)) Show(Text(Wording.Of(Engine)));
    }

    /// <summary>puts the text on the object's text, button or switch.</summary>
    public void Show(string text)
    {
        _shown = text;
        switch (Labelled())
        {
            case UiText t: t.Text = text; break;
            case UiButton b: b.Label = text; break;
            case UiToggle s: s.Label = text; break;
        }
    }

    private string? Label() => Labelled() switch
    {
        UiText t => t.Text,
        UiButton b => b.Label,
        UiToggle s => s.Label,
        _ => null,
    };

    private UiElement? Labelled()
    {
        foreach (var c in Object.Components)
            if (c is UiText or UiButton or UiToggle) return (UiElement)c;
        return null;
    }
}
