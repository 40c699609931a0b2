/*
 * Prints the vertex counts of five kinds of road patch and of the active renderers in a running
 * endless scene; it asserts nothing, so only an exception can fail it.
 */
namespace RoboShift.Game.Tests.Modes.Endless;
public class TmpCount
{
    [Fact]
    public void Count()
    {
        for (int k = 0; k < 5; k++) Console.WriteLine($"kind {k}: {RoboShift.Art.Endless.RoadPatchArt.Build(k, 160f, 10.6f, 4f, 5, false).vertexCount}");
        using var w = EndlessWorld.Start();
        w.Host.RunFor(5f);
        int total = 0, n = 0;
        foreach (var r in Object.FindObjectsOfType<MeshRenderer>()) { if (!r.gameObject.activeInHierarchy) continue; n++; total += r.mesh?.vertexCount ?? 0; }
        Console.WriteLine($"renderers={n} vertices={total}");
    }
}
