namespace RoboShift.Platform.Tests;

/// <summary>Small builders for physics scenes: ground, balls, boxes, and a behaviour that records call-outs.</summary>
internal static class PhysicsFixtures
{
    /// <summary>A static box 40 × 1 × 40 whose top face is at y = 0.</summary>
    public static GameObject Ground(string name = "Ground")
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(0, -0.5f, 0);
        go.AddComponent<BoxCollider>().size = new Vector3(40, 1, 40);
        return go;
    }

    /// <summary>A flat square of two triangles at y = 0, wound up or down.</summary>
    public static GameObject MeshGround(bool facesUp)
    {
        var go = new GameObject("MeshGround");
        var mesh = go.AddComponent<MeshCollider>();
        var v = new[] { new Vector3(-20, 0, -20), new Vector3(-20, 0, 20), new Vector3(20, 0, 20), new Vector3(20, 0, -20) };
        int[] up = { 0, 1, 2, 0, 2, 3 };
        int[] down = { 0, 2, 1, 0, 3, 2 };
        mesh.SetMesh(v, facesUp ? up : down);
        mesh.doubleSided = false;
        return go;
    }

    public static GameObject Ball(Vector3 position, float radius = 0.5f, string name = "Ball")
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent<SphereCollider>().radius = radius;
        go.AddComponent<Rigidbody>();
        return go;
    }

    public static GameObject Box(Vector3 position, Vector3 size, string name = "Box", bool body = false)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent<BoxCollider>().size = size;
        if (body) go.AddComponent<Rigidbody>();
        return go;
    }

    public static GameObject Trigger(Vector3 position, Vector3 size, string name = "Trigger")
    {
        var go = Box(position, size, name);
        go.GetComponent<BoxCollider>()!.isTrigger = true;
        go.AddComponent<CallOutRecorder>();
        return go;
    }
}
