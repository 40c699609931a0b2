namespace RoboShift.Modes.Endless;

/// <summary>
/// The road's patches laid end to end along z. Each time the player passes the end of a patch, the rearmost
/// patch (left behind, out of view) is moved to the front, so the road never ends.
/// </summary>
public class EnvironmentRegenerator : Behaviour
{
    public GameObject[] patches = Array.Empty<GameObject>();
    public float patchLengthZ = 160f;
    public int currentPatch = 1;

    /// <summary>How many times a patch has been moved ahead.</summary>
    public int Regenerations { get; private set; }

    public void Regenerate()
    {
        if (patches.Length < 2) return;
        // Insertion sort by z: the patches are nearly in order already, and nothing is allocated.
        for (int i = 1; i < patches.Length; i++)
        {
            var patch = patches[i];
            float z = patch.transform.position.Z;
            int j = i - 1;
            while (j >= 0 && patches[j].transform.position.Z > z)
            {
                patches[j + 1] = patches[j];
                j--;
            }
            patches[j + 1] = patch;
        }
        var rear = patches[0];
        var front = patches[^1];
        rear.transform.position = front.transform.position + Vector3.UnitZ * patchLengthZ;
        Regenerations++;
    }
}
