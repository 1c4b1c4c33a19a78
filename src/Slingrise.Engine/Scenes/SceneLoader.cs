using Slingrise.Engine.Objects;

namespace Slingrise.Engine.Scenes;

/// <summary>a scene as data: its name and the code that creates and wires its objects.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

/// <summary>loads scenes by name or build index; a load takes effect at the end of the frame.</summary>
public sealed class SceneLoader
{
    private readonly GameEngine _engine;
    private readonly IReadOnlyList<SceneDefinition> _buildOrder;
    private SceneDefinition? _pending;

    internal SceneLoader(GameEngine engine, IReadOnlyList<SceneDefinition> buildOrder)
    {
        _engine = engine;
        _buildOrder = buildOrder;
    }

    public IReadOnlyList<SceneDefinition> BuildOrder => _buildOrder;
    public bool HasPendingLoad => _pending != null;

    /// <summary>asks for the named scene to replace the current one; an unknown name is logged and ignored.</summary>
    public void Load(string name)
    {
        var found = _buildOrder.FirstOrDefault(s => s.Name == name);
        if (found == null) { _engine.Log.Warn($"no scene named '{name}'"); return; }
        _pending = found;
    }

    /// <summary>asks for the scene at this position of the build order.</summary>
    public void Load(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= _buildOrder.Count) { _engine.Log.Warn($"no scene at build index {buildIndex}"); return; }
        _pending = _buildOrder[buildIndex];
    }

    public int IndexOf(string name)
    {
        for (int i = 0; i < _buildOrder.Count; i++)
            if (_buildOrder[i].Name == name) return i;
        return -1;
    }

    internal SceneDefinition? TakePending()
    {
        var p = _pending;
        _pending = null;
        return p;
    }
}
