/*
 * Checks that typed text lasts one frame and that the clipboard is either the engine's own or the
 * very object the host passed in. Reader notes the typed text each frame for the test to compare.
 */
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Testing;

namespace Slingrise.Engine.Tests.Interface;

/// <summary>what the player typed reaches the behaviours in its frame only; the clipboard is the host's.</summary>
public class TypingTests
{
    private sealed class Reader : Behaviour
    {
        public readonly List<string> Seen = [];

        protected override void EveryFrame() => Seen.Add(Engine.Typing.Typed);
    }

    [Fact]
    public void Typed_text_comes_in_its_frame_and_is_gone_in_the_next()
    {
        Reader reader = null!;
        var game = HeadlessGame.With(s => reader = s.Create("reader").Add(new Reader()));
        game.Frame();
        game.Type("ab\b7");
        game.Frame();
        // Type runs a frame itself, so there are three entries: the frame before it, its own with
        // the backspace kept as a character, and the one after.
        Assert.Equal(["", "ab\b7", ""], reader.Seen);
    }

    [Fact]
    public void The_engine_keeps_a_clipboard_of_its_own_unless_the_host_gives_one()
    {
        var own = new GameEngine(new EngineOptions { BuildOrder = [] });
        own.Clipboard.Text = "7XK2M9QA";
        Assert.Equal("7XK2M9QA", own.Clipboard.Text);
        var given = new MemoryClipboard();
        Assert.Same(given, new GameEngine(new EngineOptions { BuildOrder = [], Clipboard = given }).Clipboard);
    }
}
