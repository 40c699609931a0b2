/*
 * Fills the current scene with the physics benchmark's load and returns only the moving bodies,
 * which the caller needs for kicking them and for checking where they end up.
 */
namespace RoboShift.Bench;

/// <summary>
/// 1,000 static ground tiles (a 40 × 25 grid of boxes), 20 trigger zones on them and 300 dynamic bodies,
/// half balls and half crates, dropped in a loose grid just above the ground.
/// </summary>
internal static class BenchScene
{
    public const int Tiles = 1000;
    public const int Bodies = 300;
    public const int Zones = 20;

    public static List<Rigidbody> Build()
    {
        var bodies = new List<Rigidbody>(Bodies);
        for (int i = 0; i < Tiles; i++)
        {
            var tile = new GameObject("Tile");
            // Tiles 2 units wide at a spacing of 2 leave no gaps. Their tops lie at y = 0, and the
            // ground covers x from -41 to 39 and z from -26 to 24.
            tile.transform.position = new Vector3((i % 40) * 2f - 40f, -0.5f, (i / 40) * 2f - 25f);
            tile.AddComponent<BoxCollider>().size = new Vector3(2f, 1f, 2f);
        }
        for (int i = 0; i < Zones; i++)
        {
            var zone = new GameObject("Zone");
            zone.transform.position = new Vector3((i % 5) * 14f - 30f, 1f, (i / 5) * 10f - 18f);
            var box = zone.AddComponent<BoxCollider>();
            box.size = new Vector3(4f, 2f, 4f);
            box.isTrigger = true;
            zone.AddComponent<ContactCounter>();
        }
        for (int i = 0; i < Bodies; i++)
        {
            var go = new GameObject(i % 2 == 0 ? "Ball" : "Crate");
            // Twenty columns by fifteen rows, from x -34 to 32.5 and z -22 to 20, which is inside
            // the ground's edges. Start heights cycle through 1, 1.7 and 2.4.
            go.transform.position = new Vector3((i % 20) * 3.5f - 34f, 1f + (i % 3) * 0.7f, (i / 20) * 3f - 22f);
            if (i % 2 == 0) go.AddComponent<SphereCollider>().radius = 0.5f;
            else go.AddComponent<BoxCollider>().size = new Vector3(0.9f, 0.9f, 0.9f);
            go.AddComponent<ContactCounter>();
            bodies.Add(go.AddComponent<Rigidbody>());
        }
        return bodies;
    }
}
