using RoboShift.Art.Jet.Craft;
using TwoDEnemyWavePatterns;

namespace RoboShift.Prefabs;

/// <summary>
/// Templates for the wave pattern generators, which lay their objects on the flat x-y plane: the jet shooter's craft
/// models stood up to face a camera looking along +z, nose to the left (the way the waves travel), and drifting
/// rocks for the background.
/// </summary>
public static class WavePatternPrefabs
{
    /// <summary>Turns a model built lying down (nose +z, top +y) to face the camera, nose toward −x.</summary>
    private static readonly Quaternion StandUp = Rotation.Euler(0f, 0f, 90f) * Rotation.Euler(-90f, 0f, 0f);

    public static readonly Prefab Dart = new("Dart", () => Flat("Dart", JetCraftMeshes.EnemyJet3, scale: 1.6f));
    public static readonly Prefab Bug = new("Bug", () => Flat("Bug", JetCraftMeshes.Insect1, scale: 1.6f));
    public static readonly Prefab Saucer = new("Saucer", () => Flat("Saucer", JetCraftMeshes.Ufo, scale: 1.4f));
    public static readonly Prefab Arrow = new("Arrow", () => Flat("Arrow", JetCraftMeshes.TriangleCraft, scale: 1.6f));
    public static readonly Prefab Asteroid = new("Asteroid", () => Flat("Asteroid", JetCraftMeshes.Stone, scale: 2.4f));
    public static readonly Prefab Planet = new("Planet", () => Flat("Planet", JetCraftMeshes.BigAlien, scale: 3.5f));

    private static GameObject Flat(string name, Mesh mesh, float scale)
    {
        var go = new GameObject(name);
        go.AddComponent<WaveObjectMovement>();
        var model = JetCraftLooks.Model(name + " Model", mesh, scale);
        model.transform.SetParent(go.transform, false);
        model.transform.localRotation = StandUp;
        return go;
    }
}
