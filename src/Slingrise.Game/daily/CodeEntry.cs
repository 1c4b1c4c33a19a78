using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Game.course;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.daily;

/// <summary>
/// the field of the code panel: letters typed on the keyboard, pasted (Ctrl+V), or picked with
/// the panel's letter buttons by pointer, arrows or pad go into it, up to a code's length. PLAY
/// plays the code's course; a text that is no code says why under the field and starts nothing.
/// </summary>
public sealed class CodeEntry : Behaviour
{
    /// <summary>the panel; the field takes typing while it is open.</summary>
    public SceneObject panel = null!;
    /// <summary>one text per letter of a code.</summary>
    public UiText[] slots = [];
    /// <summary>under the field: the hint, or what is wrong with the code.</summary>
    public UiText message = null!;
    public CourseChoice choice = null!;
    /// <summary>pressed once a good code is chosen: the run starts.</summary>
    public UiButton start = null!;

    private string _code = "";

    public string Code => _code;

    /// <summary>a letter button of the panel.</summary>
    public void Pick(char letter) => Take(letter.ToString());

    public void RubOut()
    {
        if (_code.Length > 0) _code = _code[..^1];
        Hint();
    }

    public void Open()
    {
        _code = "";
        Hint();
        panel.SetActive(true);
    }

    public void Close()
    {
        panel.SetActive(false);
        Engine.Typing.Wanted = false;
    }

    public void Play()
    {
        var problem = CourseCode.TryDecode(_code, out long seed);
        if (problem != CodeProblem.None)
        {
            Say(problem);
            return;
        }
        choice.Play(new CourseId(seed, CourseKind.Code));
        Close();
        start.Press();
    }

    protected override void EveryFrame()
    {
        bool open = panel.ActiveInHierarchy;
        Engine.Typing.Wanted = open;
        if (!open) return;
        if (Engine.Typing.Typed.Length > 0) Take(Engine.Typing.Typed);
        Show();
    }

    // typed or pasted text: a rub-out takes a letter back, spaces and dashes are skipped, a letter
    // no code uses is let in so that the field can say so
    private void Take(string typed)
    {
        foreach (char c in typed)
        {
            if (c == TypedText.RubOut) RubOut();
            else if (c is not (' ' or '-') && !char.IsControl(c) && _code.Length < CourseCode.Length) _code += char.ToUpperInvariant(c);
        }
        Hint();
    }

    private void Hint() => Tell(Words.CodeEntry.Hint, Palette.SubtleText);

    private void Say(CodeProblem problem) => Tell(problem switch
    {
        CodeProblem.Empty => Words.CodeEntry.Empty,
        CodeProblem.WrongLength => Words.CodeEntry.WrongLength,
        CodeProblem.NotInAlphabet => Words.CodeEntry.NotInAlphabet,
        _ => Words.CodeEntry.Mistyped,
    }, Palette.Danger);

    private void Tell(TextKey text, Rgba colour)
    {
        message.Text = Wording.Of(Engine)[text];
        message.Color = colour;
    }

    private void Show()
    {
        for (int i = 0; i < slots.Length; i++)
        {
            string shown = slots[i].Text;
            if (i >= _code.Length) { if (shown.Length > 0) slots[i].Text = ""; }
            else if (shown.Length != 1 || shown[0] != _code[i]) slots[i].Text = _code[i].ToString();
        }
    }
}
