using System.Text.Json.Nodes;

namespace Slingrise.Engine.Settings;

/// <summary>one set of keys laid over another, as settings are over their defaults.</summary>
internal static class JsonLayers
{
    /// <summary>
    /// a copy of <paramref name="under"/> with every key of <paramref name="over"/> put in, an object
    /// in both merged key by key in the same way: what <paramref name="over"/> leaves out keeps its value from below.
    /// </summary>
    public static JsonObject Over(JsonObject under, JsonObject over)
    {
        var merged = under.DeepClone().AsObject();
        foreach (var (key, value) in over)
            merged[key] = value is JsonObject inner && merged[key] is JsonObject below ? Over(below, inner) : value?.DeepClone();
        return merged;
    }
}
