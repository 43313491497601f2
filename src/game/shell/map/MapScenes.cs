/*
 * Pairs the map's name with a factory, so each call builds a new scene.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The map by name.</summary>
public static class MapScenes
{
    public static readonly Dictionary<string, Func<Scene>> All = new()
    {
        [SceneNames.Map] = () => new TownMapScene(),
    };
}
