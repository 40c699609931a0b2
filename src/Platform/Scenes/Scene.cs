/*
 * Identifies one load of a scene. It keeps no object list: each GameObject points to its scene,
 * and SceneDirector sets the loaded flag.
 */
namespace RoboShift.Platform.Scenes;

/// <summary>A loaded scene: the name it was loaded by, its build index and its objects.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    public string name { get; }
    public int buildIndex { get; }
    public bool isLoaded { get; internal set; }

    /// <summary>
    /// Scans the whole registry on each call. Scenes compare by reference, so two loads of one name
    /// stay distinct.
    /// </summary>
    public GameObject[] GetRootGameObjects()
    {
        var result = new List<GameObject>();
        var all = Engine.Current.Registry.Objects;
        for (int i = 0; i < all.Count; i++)
        {
            var go = all[i];
            if (go.scene == this && go.transform.parent is null && !go.IsDestroyed) result.Add(go);
        }
        return result.ToArray();
    }

    public override string ToString() => name;
}
