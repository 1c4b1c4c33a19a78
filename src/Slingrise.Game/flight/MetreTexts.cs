using Slingrise.Engine.Interface;

namespace Slingrise.Game.flight;

/// <summary>the texts of whole metres from 0 up ("12 m"), each made once, so showing a height the climb has shown before allocates nothing.</summary>
public static class MetreTexts
{
    private static string[] _texts = new string[256];

    public static string Of(int metres)
    {
        if (metres >= _texts.Length) Array.Resize(ref _texts, Math.Max(metres + 1, _texts.Length * 2));
        return _texts[metres] ??= NumberText.Of(metres) + " m";
    }
}
