using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;

namespace Slingrise.Game.economy;

/// <summary>
/// a panel's tabs, each a run of pages of which one is shown at a time, so every item fits the
/// screen whatever the window's size: the shop's skins and backgrounds, the records' stats, best
/// runs and achievements. the arrows turn the pages of the open tab.
/// </summary>
public sealed class PagedTabs(UiButton previous, UiButton next, UiText pageLabel, Rgba openColour, Rgba closedColour)
{
    private readonly List<(UiButton Button, SceneObject[] Pages)> _tabs = [];
    private int _tab;
    private int _page;

    public int OpenTab => _tab;
    public int OpenPage => _page;

    /// <summary>adds a tab opened by its button; the first tab added is open to begin with.</summary>
    public void AddTab(UiButton button, params SceneObject[] pages)
    {
        int index = _tabs.Count;
        _tabs.Add((button, pages));
        button.AddListener(() => Open(index));
        Open(0);
    }

    public void Open(int tab)
    {
        _tab = tab;
        _page = 0;
        Show();
    }

    /// <summary>turns by <paramref name="step"/> pages, round from the last page to the first.</summary>
    public void Turn(int step)
    {
        int count = _tabs[_tab].Pages.Length;
        _page = ((_page + step) % count + count) % count;
        Show();
    }

    private void Show()
    {
        for (int t = 0; t < _tabs.Count; t++)
        {
            var (button, pages) = _tabs[t];
            button.Color = t == _tab ? openColour : closedColour;
            for (int p = 0; p < pages.Length; p++) pages[p].SetActive(t == _tab && p == _page);
        }
        int count = _tabs[_tab].Pages.Length;
        previous.Object.SetActive(count > 1);
        next.Object.SetActive(count > 1);
        pageLabel.Object.SetActive(count > 1);
        pageLabel.Text = $"{_page + 1} / {count}";
    }
}
