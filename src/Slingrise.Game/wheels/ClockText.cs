namespace Slingrise.Game.wheels;

/// <summary>
/// seconds left as "hh:mm:ss". the seconds are cut, not rounded, after rounding to the nearest
/// millisecond; a text is built only when the shown second changes, so a clock that rewrites its
/// text every frame allocates once a second.
/// </summary>
public sealed class ClockText
{
    private const int SecondsPerDay = 24 * 60 * 60;
    private long _shownSecond = -1;
    private string _text = "";

    public string Of(float seconds)
    {
        long milliseconds = (long)Math.Floor(seconds * 1000.0 + 0.5);
        long second = milliseconds / 1000 % SecondsPerDay;
        if (second != _shownSecond)
        {
            _shownSecond = second;
            _text = Format((int)second);
        }
        return _text;
    }

    private static string Format(int second) => string.Create(8, second, static (chars, s) =>
    {
        TwoDigits(chars[0..2], s / 3600);
        chars[2] = ':';
        TwoDigits(chars[3..5], s / 60 % 60);
        chars[5] = ':';
        TwoDigits(chars[6..8], s % 60);
    });

    private static void TwoDigits(Span<char> into, int value)
    {
        into[0] = (char)('0' + value / 10);
        into[1] = (char)('0' + value % 10);
    }
}
