using System.Text;
using Raylib_cs;
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;

namespace Slingrise.Desktop.Input;

/// <summary>
/// what the keyboard typed in a frame: its characters, '\b' for each press (and repeat) of
/// Backspace, and the clipboard's text for Ctrl+V.
/// </summary>
public static class Typing
{
    private static readonly StringBuilder Typed = new();

    public static string? Read(IClipboard clipboard)
    {
        Typed.Clear();
        for (int c = Raylib.GetCharPressed(); c > 0; c = Raylib.GetCharPressed())
            if (c >= ' ' && c <= char.MaxValue) Typed.Append((char)c);
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) Typed.Append(TypedText.RubOut);
        bool control = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
            || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);
        if (control && Raylib.IsKeyPressed(KeyboardKey.V)) Typed.Append(clipboard.Text);
        return Typed.Length == 0 ? null : Typed.ToString();
    }
}

/// <summary>the system clipboard through the window.</summary>
public sealed class WindowClipboard : IClipboard
{
    public string? Text
    {
        get => Raylib.GetClipboardText_();
        set => Raylib.SetClipboardText(value ?? "");
    }
}
